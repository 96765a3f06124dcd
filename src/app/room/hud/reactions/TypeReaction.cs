namespace Zuno.App;

/// <summary>A reaction of the video player's picker; the names are those of its buttons.</summary>
public enum TypeReaction
{
    Like = 0,
    Unlike = 1,
    Smile = 2,
    Fire = 3,
    Love = 4,
    Laugh = 5,
}
