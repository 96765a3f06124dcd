namespace Zuno.App;

/// <summary>Whether the room camera sits in the player's eyes or follows from behind.</summary>
public enum CamViewMode
{
    FirstPerson = 0,
    ThirdPerson = 1,
}
