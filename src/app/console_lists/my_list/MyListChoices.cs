namespace Zuno.App;

/// <summary>The five buttons that choose one of the user's lists, and their marks, as both forms of the my-list page use them.</summary>
public static class MyListChoices
{
    /// <summary>Each button with its mark and its list, in the buttons' order.</summary>
    public static (Button? Button, SceneObject? Mark, MyListType List)[] Of(Button?[] buttons, SceneObject?[] marks) =>
        [.. Enum.GetValues<MyListType>().Select(list => (buttons[(int)list], marks[(int)list], list))];

    /// <summary>The log line of a button's click.</summary>
    public static string ClickText(MyListType list) => list switch
    {
        MyListType.ChannelsLiked => "ChannelsLikedBtn Click",
        MyListType.ArtistsLiked => "ArtistsLikedBtn Click",
        MyListType.PostersLiked => "PostersLikedBtn Click",
        MyListType.PostersWatched => "PostersWatchedBtn Click",
        _ => "PostersRecommendedBtn Click",
    };

    /// <summary>The server's filter of a list of videos.</summary>
    public static PosterFilter PosterList(MyListType list) => list switch
    {
        MyListType.PostersWatched => PosterFilter.watched,
        MyListType.PostersRecommended => PosterFilter.recomended,
        _ => PosterFilter.liked,
    };

    public static void Bind(IEnumerable<(Button? Button, SceneObject? Mark, MyListType List)> choices, Action<MyListType> choose)
    {
        foreach (var (button, _, list) in choices)
        {
            button?.Clicked += () => choose(list);
        }
    }

    /// <summary>Shows the mark of the list shown, and hides the others.</summary>
    public static void ShowMarks(IEnumerable<(Button? Button, SceneObject? Mark, MyListType List)> choices, MyListType shown)
    {
        foreach (var (_, mark, list) in choices)
        {
            if (mark is not null && mark.Active != (list == shown))
            {
                mark.SetActive(list == shown);
            }
        }
    }
}
