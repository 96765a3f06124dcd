using System.Collections;

namespace Zuno.App;

// The local player of a room load: spawned at its point, then named, dressed and marked ready for the others.
public sealed partial class ManagerScenes_v2
{
    public const string ClothesKey = "nameClothes_Current";
    public const string GlassesKey = "Glasses_ID";

    /// <summary>The extension of the outfit templates in the catalogue.</summary>
    public const string TemplateExtension = ".glb";

    private const int SettingsWaitMilliseconds = 2000;

    /// <summary>
    /// The outfit that fits the user's figure and tone: a saved outfit of another figure, or a default one, gives the figure's
    /// default; otherwise the same outfit in the user's tone. A name without its figure or its three-digit number counts as a default one.
    /// </summary>
    public static string FitOutfit(string clothesName, TypeBody tone, bool isFemale, bool isChild)
    {
        var group = (isFemale, isChild) switch
        {
            (true, false) => "Women",
            (false, false) => "Man",
            (true, true) => "Girl",
            _ => "Boy",
        };
        var slash = clothesName.IndexOf('/');
        var dot = clothesName.IndexOf('.');
        var savedGroup = slash < 0 ? null : clothesName[..slash];
        var suffix = dot >= 3 && clothesName[(dot - 3)..dot].All(char.IsAsciiDigit) ? clothesName[(dot - 3)..dot] : null;
        if (savedGroup != group || suffix is null || clothesName.Contains("Default", StringComparison.Ordinal))
        {
            return tone == TypeBody.White
                ? $"{group}/White/Default_{group}_Clothes{TemplateExtension}"
                : $"{group}/Dark/Default_{group}_Dark_Clothes{TemplateExtension}";
        }

        return tone == TypeBody.White
            ? $"{group}/White/{group}_Clothes_{suffix}{TemplateExtension}"
            : $"{group}/{tone}/{group}_Clothes_{tone}_{suffix}{TemplateExtension}";
    }

    private IEnumerator PlacePlayer(RoomLoad load)
    {
        var hall = ControllerHallScene.Instance;
        hall?.roomInternalId = load.RoomId;
        var spawner = SpawnSystemPlayerController.Instance;

        // The task form spawns while the bar fills, so that the player's wait for the avatar runs beside the bar's.
        var early = new EarlySpawn();
        if (spawner is not null)
        {
            yield return load.Form.SpawnBesideBar(spawner, () => ControllerLocation.IsTeleporting = true, early);
        }

        // The steps are told once the bar is full, which would otherwise write its progress over them.
        yield return load.BarFilling ?? Wait.NextFrame;
        if (hall is not null)
        {
            load.Form.ShowOverlapped("Start load scene...");
        }
        else
        {
            LoadingScreenComponent.TargetText = "Error! Cant find 'ControllerHallScene' component";
        }

        LoadingScreenComponent.TargetText = "Final steps...";
        yield return load.Form.OwnHead();
        var clothes = Preferences.GetString(ClothesKey);
        LoadingScreenComponent.TargetText = "Player Appearance...";
        if (spawner is null)
        {
            load.Fail("Error! The room has no spawn.", BundleFailureMessage);
            yield break;
        }

        Player? player = null;
        yield return load.Form.Spawn(
            spawner,
            () => ControllerLocation.IsTeleporting = true,
            early,
            spawned =>
            {
                player = spawned;
                LoadingScreenComponent.TargetText = "Loading Player Settings...";
                SetUpPlayer(spawned);
            });
        clothes = load.Form.Outfit(clothes);
        player!.clothes = string.IsNullOrEmpty(clothes) ? null : clothes;
        player.networkedPlayer?.isReady = true;
        LoadingScreenComponent.FadeType = FadeEffectType.FadingRoutine;
    }

    /// <summary>A player spawned while the bar filled, and when: the wait for its avatar counts from then.</summary>
    internal sealed class EarlySpawn
    {
        public Player? Player { get; set; }

        public double At { get; set; }
    }

    private static void SetUpPlayer(Player player)
    {
        player.avatar3DController?.avatar3DParameters = Avatar3DSettings.Parameters;
        player.UserName = GameSystem.Data.GetCurentUser()?.UserName ?? Player.DefaultName;
        player.IsFemale = PlayerSettings.IsFemale;
        player.IsChild = PlayerSettings.IsChild;
        SetGlasses(player, Preferences.GetInt(GlassesKey, -1) - 1);
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            var settings = MultiplayerSettings.Instance;
            (settings.isVoiceOtherUsersActive, settings.isMoveOtherUsersActive, settings.isVideoShowOtherUsersActive) = (true, true, true);
            player.IsVoice = true;
        }
    }

    internal static string FitSavedOutfit(string clothes)
    {
        if (string.IsNullOrEmpty(clothes))
        {
            return clothes;
        }

        var fitted = FitOutfit(clothes, Avatar3DSettings.Parameters.TypeBody, PlayerSettings.IsFemale, PlayerSettings.IsChild);
        Preferences.Set(ClothesKey, fitted);
        Log.Info($"[ManagerScenes_v2] Outfit for {PlayerSettings.GetTypePerson}, {Avatar3DSettings.Parameters.TypeBody}: {fitted}");
        return fitted;
    }
}
