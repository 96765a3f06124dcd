namespace Zuno.App;

// C# would rather keep lower-case type names for itself.
#pragma warning disable CS8981

/// <summary>The date fields of a date-and-time picker.</summary>
public sealed class date
{
    public bool fontSizeCustom;
    public TextInput? day;
    public TextInput? month;
    public TextInput? year;
    public int fontSizeDay = 1;
    public int fontSizeMonth = 1;
    public int fontSizeYear = 1;
}

/// <summary>The time fields of a date-and-time picker.</summary>
public sealed class time
{
    public bool fontSizeCustom;
    public TextInput? hour;
    public TextInput? minute;
    public TextInput? second;
    public int fontSizeHour = 1;
    public int fontSizeMinute = 1;
    public int fontSizeSecond = 1;
}
