using System.Globalization;

namespace Zuno.App;

/// <summary>How long a chat line may be, and the count of what is left that a field shows as the end nears.</summary>
public static class ChatRoom
{
    /// <summary>The most characters a chat line holds, a smiley counted as one.</summary>
    public const int Longest = 68;

    /// <summary>The count shows from this many characters left.</summary>
    public const int ShownFrom = 20;

    /// <summary>Shows how much room is left on the mark, while the field counts and the end is near.</summary>
    public static void Show(Label? mark, int left, bool counts)
    {
        if (mark is null)
        {
            return;
        }

        mark.Owner.SetActive(counts && left <= ShownFrom);
        mark.Text = $"{Math.Max(0, left).ToString(CultureInfo.InvariantCulture)} left";
    }
}
