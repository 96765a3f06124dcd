using System.Globalization;

namespace Zuno.App;

/// <summary>The controls of the details screen: e-mail address, gender and date of birth.</summary>
public sealed class ContentFBSignupView : ViewControllerBase
{
    /// <summary>The date pickers' values. They last for the whole run of the app.</summary>
    public static string month { get => Held.month; set => Held.month = value; }

    public static string day { get => Held.day; set => Held.day = value; }
    public static string year { get => Held.year; set => Held.year = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public string month { get; set; } = "";

        public string day { get; set; } = "";

        public string year { get; set; } = "";
    }

    public TextInput _emailInputField = null!;
    public Label _emailErrorText = null!;
    public Button _signUpButton = null!;
    public Button _skipButton = null!;
    public Button _termsButton = null!;
    public Button _backButton = null!;
    public Button _maleSexSelectedButton = null!;
    public Button _maleSexUnselectedButton = null!;
    public Button _femaleSexSelectedButton = null!;
    public Button _femaleSexUnselectedButton = null!;

    public event Action? OnEmailWritten;

    /// <summary>The picked day at midnight; null when there is no such day.</summary>
    public static DateTime? Birthday =>
        DateTime.TryParseExact($"{month}/{day}/{year}", "MMMM/d/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    public override void Init()
    {
        _emailInputField.EditEnded += EmailEndEditAction;
        SwitchActiveOfMaleSexSelected(false);
        SwitchActiveOfFemaleSexSelected(false);
    }

    public void EmailEndEditAction(string text)
    {
        if (FieldRules.IsEmail(text))
        {
            OnEmailWritten?.Invoke();
        }
    }

    public bool ValidateEmail()
    {
        var isValid = FieldRules.IsEmail(_emailInputField.Text);
        if (!isValid)
        {
            _emailErrorText.Text = FieldRules.Invalid;
        }

        return isValid;
    }

    /// <summary>A fresh form: no e-mail, no error, and the date wheels back at their starting date.</summary>
    public void Clear()
    {
        _emailInputField.Text = "";
        _emailErrorText.Text = "";
        foreach (var wheel in Owner.GetAllBelow<Swipe_FB>(includeInactive: true))
        {
            wheel.Select(wheel.StartIndex);
        }
    }

    public void SwitchActiveOfMaleSexSelected(bool isSelected) => ShowOne(_maleSexSelectedButton, _maleSexUnselectedButton, isSelected);

    public void SwitchActiveOfFemaleSexSelected(bool isSelected) =>
        ShowOne(_femaleSexSelectedButton, _femaleSexUnselectedButton, isSelected);

    private static void ShowOne(Button selected, Button unselected, bool isSelected)
    {
        var (shown, hidden) = isSelected ? (selected, unselected) : (unselected, selected);
        var hadFocus = hidden.IsFocused;
        shown.Owner.SetActive(true);
        hidden.Owner.SetActive(false);
        if (hadFocus)
        {
            shown.Focus();
        }
    }
}
