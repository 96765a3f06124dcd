namespace Zuno.Server.Accounts;

/// <summary>
/// Paces the making of accounts from one network, so that a script cannot fill the rooms with accounts of its own:
/// <see cref="LocalServicesOptions.SignUpsPerHour"/> at once, and then one more each time that share of the hour passes.
/// </summary>
internal sealed class SignUpPace(LocalServicesOptions options, TimeProvider time)
{
    private readonly Buckets networks = new(time, options.SignUpsPerHour, TimeSpan.FromHours(1) / options.SignUpsPerHour);

    /// <summary>Makes the account with a turn of the caller's network, which a refused sign-up does not spend.</summary>
    public User Make(HttpContext context, Func<User> make)
    {
        var network = ClientNetwork.Of(context);
        if (!networks.TryTake(network, out var wait))
        {
            var minutes = Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes));
            throw Refusal.OfForm(
                $"Too many accounts were made from your network lately. Please try again in {minutes} minute{(minutes == 1 ? "" : "s")}.");
        }

        try
        {
            return make();
        }
        catch (Refusal)
        {
            networks.GiveBack(network);
            throw;
        }
    }
}
