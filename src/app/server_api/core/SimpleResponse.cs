namespace Zuno.App;

/// <summary>The base of every reply. A failure travels in its fields, never as an exception.</summary>
public class SimpleResponse
{
    public string? error;
    public long errorCode;
    public string? success;
    public long statusCode;

    public bool IsError => !string.IsNullOrEmpty(error) || errorCode != 0;

    public override string ToString() =>
        $"{GetType().FullName}\nIsError={IsError} error={error} errorCode={errorCode} success={success}";
}
