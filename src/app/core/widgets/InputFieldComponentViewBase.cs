/*
 * Joins a text input, its error label and a validity flag. A subclass supplies the rule in
 * IsValidText and the set-up in ConfigInputField. Each change or end of editing runs
 * EndEditAction, which passes the result to SetErrorActive, the one place where IsValid, the
 * animator, the field and the label are updated together. Init must run before the field checks
 * anything by itself.
 */
namespace Zuno.App;

/// <summary>A text field that checks its text on every change, with a label for the error.</summary>
public abstract class InputFieldComponentViewBase : ViewControllerBase
{
    public TextInput _inputField = null!;
    public Label _errorText = null!;

    protected static readonly Color DEFAULT_COLOR = Color.FromBytes(255, 255, 255);
    protected static readonly Color ERROR_TRANSPARENCY_COLOR = Color.FromBytes(253, 39, 39, 0);
    protected static readonly Color ERROR_COLOR = Color.FromBytes(253, 39, 39);

    /// <summary>A field with an animator of its own is told through "Valid"; the theme's fields follow their own flag.</summary>
    protected Animator? _animator;

    public bool IsValid { get; private set; }

    public string Text
    {
        get => _inputField.Text;
        set => _inputField.Text = value;
    }

    public string ErrorText
    {
        get => _errorText.Text;
        set => _errorText.Text = value;
    }

    public override void Init()
    {
        _animator = _inputField.Owner.Get<Animator>();
        ConfigInputField();
        ClearText();
        ClearErrorText();
        // A fresh field counts as valid although its empty text was not checked. Call
        // CheckValidation before relying on IsValid.
        ResetError();
        // Added after the text is cleared, so that clearing does not run this check and show an
        // error at once.
        AddEndEditListener(EndEditAction);
        AddValueChangedListener(EndEditAction);
    }

    public void EndEditAction(string text) => SetErrorActive(!IsValidText(text));

    public void SetErrorActive(bool isEnable)
    {
        IsValid = !isEnable;
        _animator?.SetFlag("Valid", IsValid);
        _inputField.Invalid = isEnable;
        _errorText.Enabled = isEnable;
    }

    public bool CheckValidation()
    {
        EndEditAction(Text);
        return IsValid;
    }

    public void ResetError() => SetErrorActive(false);

    public void ClearText() => Text = "";

    public void ClearErrorText() => ErrorText = "";

    public void AddEndEditListener(Action<string> listener) => _inputField.EditEnded += listener;

    public void AddValueChangedListener(Action<string> listener) => _inputField.Changed += listener;

    protected abstract void ConfigInputField();

    protected abstract bool IsValidText(string text);
}
