namespace Zuno.App;

/// <summary>How the player moves: on foot, hovering, swimming, flying or carried down a slide.</summary>
public enum TypeMovement
{
    None = 0,
    Levitation = 1,
    Swim = 2,
    Fly = 3,
    Slide = 4,
}
