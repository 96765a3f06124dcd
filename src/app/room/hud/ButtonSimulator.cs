namespace Zuno.App;

/// <summary>
/// Records that a person pressed one of the buttons that the app teaches, under a preference of its own: the carousel's
/// arrows and the like buttons of the console. A press on the back button gives the look back to the person.
/// </summary>
public sealed class ButtonSimulator : Component
{
    public Button? _button;

    private static readonly (string[] Names, string Key)[] Keys =
    [
        (["Btn_Left"], "BtnLeft"),
        (["Btn_Right"], "BtnRight"),
        (["Btn_Like", .. Numbered("Btn_Like_Discovery_", 8)], "Btn_Like"),
        ([.. Numbered("Btn_Like_MainTable_New_", 4), .. Numbered("Btn_Like_MainTable_Hot_", 4)], "Btn_LikeNewHot"),
        ([.. Numbered("Btn_Like_Channel_", 3)], "Btn_LikeChannel"),
        (["Btn_LikeArtists"], "Btn_LikeArtists"),
        ([.. Numbered("Btn_Like_VideoArtist_", 3)], "Btn_Like_VideoArtist"),
        ([.. Numbered("Btn_Like_DetailChannel_", 3)], "Btn_Like_DetailChannel"),
    ];

    /// <summary>The preference that a press of the button of this name sets, if any.</summary>
    public static string? KeyOf(string buttonName) => Keys.FirstOrDefault(entry => entry.Names.Contains(buttonName)).Key;

    protected override void OnCreated()
    {
        _button ??= Owner.Get<Button>();
        _button?.Clicked += Pressed;
    }

    public void Pressed()
    {
        var name = Owner.Name;
        if (KeyOf(name) is { } key)
        {
            Preferences.Set(key, 1);
        }

        if (name == "Btn_Back")
        {
            LookSystem.Instance?.TransformEnable = true;
        }

        Log.Info($"Button '{name}' pressed!");
    }

    private static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(1, count).Select(number => $"{prefix}{number}");
}
