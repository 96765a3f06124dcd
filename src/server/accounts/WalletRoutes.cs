using QRCoder;

namespace Zuno.Server.Accounts;

/// <summary>The wallet's address and its QR code. There is no chain behind it: the balances are in the users table.</summary>
internal sealed class WalletRoutes(Users users) : IRoutes
{
    /// <summary>Unlike any real chain's address on purpose, so that nobody can send money to it and lose it.</summary>
    public static string AddressOf(User user) => $"zuno-local-{user.Id}";

    public static string CodePathOf(User user) => $"wallets/wallet-{user.Id}.png";

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root) =>
        root.MapGet("wallets/wallet-{id}.png", DrawCode).AllowAnonymous();

    private IResult DrawCode(string id) =>
        Results.Bytes(PngByteQRCodeHelper.GetQRCode(AddressOf(users.Get(id)), QRCodeGenerator.ECCLevel.M, size: 12), "image/png");
}
