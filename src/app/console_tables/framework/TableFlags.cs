namespace Zuno.App;

/// <summary>The flags that every row of one table class shares, in one engine.</summary>
public sealed class TableFlags<TTable>
{
    public bool EnableTable { get; set; }

    public bool ChangeText { get; set; }
}
