using System.Collections;

namespace Zuno.App;

/// <summary>A landscape wardrobe tile. Its outfit loader dresses any avatar from an outfit key.</summary>
public sealed class ClothesItemController : ClothesTile
{
    /// <summary>True while an outfit downloads, for the HUD's indicator.</summary>
    public static bool IsChangeClothes { get => Held.IsChangeClothes; private set => Held.IsChangeClothes = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool IsChangeClothes { get; set; }
    }

    protected override IEnumerable<ClothesTile> Selected => WorldUI.Instance?.SelectClothes ?? [];

    /// <summary>Loads the outfit of that key and hands over the new object, or nothing when it failed. An empty key ends at once.</summary>
    public static IEnumerator ChangeClothes(string? NameBundleKey, Action<SceneObject?> complite)
    {
        if (string.IsNullOrEmpty(NameBundleKey))
        {
            yield break;
        }

        SetIndicator(true);
        try
        {
            yield return null;
            Log.Info("[ClothesItemController] ChangeClothes");
            Log.Info($"[ClothesItemController] nameBundle: {NameBundleKey}");
            SceneObject? loaded = null;
            yield return Tools.URL.Instance.GetClothesAvatar(
                NameBundleKey,
                clothes =>
                {
                    // Out of sight until its avatar takes it, a frame later.
                    clothes?.Transform.Position = UI_Head.WaitingPlace;
                    loaded = clothes;
                },
                fraction => Log.Info($"Downloading Clothes: {NameBundleKey} - {fraction} "),
                _ => loaded = null);
            SetIndicator(false);
            Log.Info($"Complete: {NameBundleKey}");
            complite(loaded);
        }
        finally
        {
            SetIndicator(false);
        }
    }

    protected override void ChooseOnly() => WorldUI.Instance?.SelectClothes = [this];

    private static void SetIndicator(bool shown)
    {
        IsChangeClothes = shown;
        GUI.View?.IsChangeClothes = shown;
    }
}
