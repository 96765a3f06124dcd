namespace Zuno.App;

/// <summary>
/// Records that a person pressed one of the buttons that the app teaches, under a preference of its own: the carousel's
/// arrows and the like buttons of the console. It watches the raw touch, so a press counts even where a list takes the
/// drag that follows. A press on the back button gives the look back to the person.
/// </summary>
public sealed class ButtonSimulator : Component
{
    public Image? image;

    /// <summary>The button's own look, which it shows again whenever something else changed it.</summary>
    public Texture? spriteDefault;

    /// <summary>The pressed look, for a button that has no picture of its own.</summary>
    public Texture? sprite;

    public Button? _button;
    public UiRect? rectTransform;

    /// <summary>The tile whose place in its row numbers the name, and the name's start; rows reuse their tiles as they scroll.</summary>
    public SceneObject? numberedBy;
    public string? numberPrefix;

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

    /// <summary>
    /// Puts a watcher of this name over a button, on a child that lets every press through, so that the button keeps the
    /// name that people and its tooltip know it by.
    /// </summary>
    /// <param name="numberedBy">
    /// For a button of a tile in a row: the tile, whose place in the row, counted from 1, ends the name that starts with
    /// <paramref name="name"/>.
    /// </param>
    public static ButtonSimulator Watch(Button button, string name, SceneObject? numberedBy = null)
    {
        var simulator = new ButtonSimulator { _button = button, numberPrefix = numberedBy is null ? null : name, numberedBy = numberedBy };
        var watcher = new SceneObject(name).With(simulator);
        button.Owner.AddChild(watcher);
        return simulator;
    }

    protected override void OnStart()
    {
        image ??= Owner.Get<Image>();
        spriteDefault ??= image?.Texture;
        if (spriteDefault is null && image is null)
        {
            spriteDefault = _button?.Owner.Get<Image>()?.Texture;
        }

        rectTransform = _button?.Rect;
    }

    protected override void OnUpdate()
    {
        if (spriteDefault is not null && image is not null && image.Texture != spriteDefault)
        {
            image.Texture = spriteDefault;
        }

        if (Touches.All is [{ Stage: TouchStage.Began } touch])
        {
            TouchStep(touch.Position);
        }
    }

    /// <summary>A touch that begins on the button, whether or not the button takes the press.</summary>
    public void TouchStep(Vector2 position)
    {
        if (rectTransform?.WindowArea.Contains(position) != true)
        {
            return;
        }

        TakeNumber();
        var name = Owner.Name;
        if (image is null)
        {
            Log.Info("Image " + name + " Button is null");
        }
        else if (image.Texture is null)
        {
            Log.Info("Sprite to Image " + name + " Button is null");
            if (sprite is not null)
            {
                image.Texture = sprite;
            }
        }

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

    private void TakeNumber()
    {
        if (numberPrefix is not null && numberedBy?.Parent is { } row)
        {
            var place = row.Children.Where(tile => tile.Active).ToList().IndexOf(numberedBy) + 1;
            Owner.Name = numberPrefix + place;
        }
    }

    private static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(1, count).Select(number => $"{prefix}{number}");
}
