using System.Collections;

namespace Zuno.App;

// A call that dresses an avatar, and the size of a call's arguments on the wire. Nothing in the app sends or asks either.
public sealed partial class NetworkedPlayer
{
    /// <summary>Dresses this avatar in an outfit of the catalogue; "None" or nothing leaves it as it is.</summary>
    [RemoteCall]
    public IEnumerator SetClothes_RPC(string NameBuldeKey)
    {
        Log.Info($"[NetworkedPlayer] SetClothes_RPC({LoggedText.Of(NameBuldeKey)})");
        if (string.IsNullOrEmpty(NameBuldeKey) || NameBuldeKey == "None" || player?.avatar3DController is not { } avatar)
        {
            yield break;
        }

        Log.Info($"[NetworkedPlayer] Clothes: {LoggedText.Of(NameBuldeKey)}");
        yield return avatar.SetClothes(NameBuldeKey);
    }

    /// <summary>Bytes that the arguments take one after another: a text as its length and its UTF-8 bytes, a flag as one.</summary>
    public static int EstimateRpcSize(IEnumerable<object?> arguments)
    {
        var size = 0;
        foreach (var argument in arguments)
        {
            switch (argument)
            {
                case string text:
                    size += sizeof(int) + System.Text.Encoding.UTF8.GetByteCount(text);
                    break;
                case bool:
                    size += 1;
                    break;
                default:
                    Log.Warning($"Unhandled type: {argument?.GetType()}");
                    break;
            }
        }

        return size;
    }
}
