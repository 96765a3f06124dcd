using Zuno.App.Theme;

namespace Zuno.App;

/// <summary>The hamburger page: links that open in the system's browser, and a day or night look for the console.</summary>
public sealed class HamburgTableAdrScrollAsync : MediaConsoleTableAsync
{
    public Dictionary<TypeHamburgURL, (Button Button, string Url)> Links = [];
    public Button? DayBtn;
    public Button? NightBtn;
    public SceneObject? DayObj;
    public SceneObject? NightObj;

    private StyleMediaConsole style;

    public StyleMediaConsole MediaStyle
    {
        get => style;
        set
        {
            ChangeVisualDayNight(value);
            style = value;
        }
    }

    public void StartURL(TypeHamburgURL link)
    {
        if (Links.TryGetValue(link, out var entry) && !string.IsNullOrEmpty(entry.Url))
        {
            Browser.Open(entry.Url);
        }
    }

    public void SetupDay() => MediaStyle = StyleMediaConsole.Day;

    public void SetupNight() => MediaStyle = StyleMediaConsole.Night;

    public void ChangeVisualDayNight(StyleMediaConsole value)
    {
        if (value is StyleMediaConsole.Day or StyleMediaConsole.Night)
        {
            NightObj?.SetActive(value == StyleMediaConsole.Night);
            DayObj?.SetActive(value == StyleMediaConsole.Day);
            MarkChosen(DayBtn, value == StyleMediaConsole.Day);
            MarkChosen(NightBtn, value == StyleMediaConsole.Night);
        }
    }

    // The chosen look's button is lit like a chosen segment, so that the pair says which look is on.
    private static void MarkChosen(Button? button, bool chosen)
    {
        button?.Background(chosen ? Palette.Accent.WithAlpha(0.28f) : Palette.Raised)
            .Border(chosen ? Palette.Accent : Palette.Hairline);
    }

    /// <summary>Binds its links in place of the table's own set-up; the console's first set-up of its tables binds the rest.</summary>
    protected override void OnCreated()
    {
        foreach (var (link, (button, _)) in Links)
        {
            button.Clicked += () => StartURL(link);
        }

        SetupDay();
        DayBtn?.Clicked += SetupDay;
        NightBtn?.Clicked += SetupNight;
    }
}

/// <summary>The hamburger page's links.</summary>
public enum TypeHamburgURL
{
    Website,
    Help,
    Community,
    Terms,
    Privacy,
    Contact,
    Blog,
    News,
    Events,
    Creators,
    Careers,
    Press,
}

/// <summary>The console's look.</summary>
public enum StyleMediaConsole
{
    Day = 0,
    Night = 1,
}
