using Microsoft.AspNetCore.WebUtilities;

namespace Zuno.Server.Web;

/// <summary>Gives every failure a JSON body, because the app reads an empty one as "no reply".</summary>
internal sealed class ErrorReplies(RequestDelegate next, ILogger<ErrorReplies> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        var response = context.Response;
        try
        {
            await next(context);
            if (response is { HasStarted: false, StatusCode: >= 400, ContentLength: null })
            {
                await Send(response, response.StatusCode);
            }
        }
        catch (Exception) when (context.RequestAborted.IsCancellationRequested)
        {
            // Nobody is left to answer.
        }
        catch (Refusal refusal)
        {
            await Send(response, refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException malformed)
        {
            await Send(response, malformed.StatusCode);
        }
        catch (Exception fault) when (!response.HasStarted)
        {
            // The route's pattern and not its address, which may carry a token.
            log.LogError(fault, "{Route} failed", context.GetEndpoint()?.DisplayName);
            await Send(response, StatusCodes.Status500InternalServerError);
        }
    }

    private static Task Send(HttpResponse response, int status, string? message = null)
    {
        response.Clear();
        response.StatusCode = status;
        return response.WriteAsJsonAsync(new { error = message ?? ReasonPhrases.GetReasonPhrase(status) });
    }
}
