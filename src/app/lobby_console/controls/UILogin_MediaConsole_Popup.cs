/*
 * Asks one question at a time: Open sets the icon, text and action and shows the popup, and each
 * answer hides it again. Yes and Ok both go through Confirm, which runs the action first.
 */
namespace Zuno.App;

/// <summary>The lobby's question: an icon, a text and the answers. Only Yes or OK runs the action.</summary>
public sealed class UILogin_MediaConsole_Popup : Component
{
    public Image img_Icon = null!;
    public Label txt_Description = null!;
    public Button btn_Close = null!;
    /// <summary>
    /// Null in a popup that is built with only Yes and No.
    /// </summary>
    public Button? btn_Ok;
    public Button btn_Yes = null!;
    public Button btn_No = null!;
    public Action? action_ok;

    public void Open(Icon? icon, string description, Action? action)
    {
        img_Icon.Icon = icon;
        txt_Description.Text = description;
        // Replaces the previous question's action; with null, Yes just closes the popup.
        action_ok = action;
        ShowOrHide(true);
    }

    public void Yes() => Confirm();

    public void Ok() => Confirm();

    public void No() => ShowOrHide(false);

    public void Close() => ShowOrHide(false);

    public void ShowOrHide(bool show) => Owner.SetActive(show);

    protected override void OnCreated()
    {
        btn_Close.Clicked += Close;
        btn_Yes.Clicked += Yes;
        btn_No.Clicked += No;
        btn_Ok?.Clicked += Ok;
    }

    private void Confirm()
    {
        // Runs while the question is still showing; the popup is hidden once the action returns.
        action_ok?.Invoke();
        ShowOrHide(false);
    }
}
