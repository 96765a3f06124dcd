using System.Globalization;

namespace Zuno.App;

/// <summary>Says under a list's controls that a search is in force and by what, with a way to clear it.</summary>
public sealed class SearchNotice : Component
{
    public Label txt_Notice = null!;
    public Button btn_Clear = null!;

    /// <summary>The words of the notice; the query goes where the braces are.</summary>
    public string Wording = "Results for “{0}”";

    public event Action? Cleared;

    public void Show(string? query)
    {
        var searching = !string.IsNullOrWhiteSpace(query);
        Owner.SetActive(searching);
        txt_Notice.Text = searching ? string.Format(CultureInfo.InvariantCulture, Wording, query!.Trim()) : "";
    }

    protected override void OnCreated() => btn_Clear.Clicked += () => Cleared?.Invoke();
}
