namespace Zuno.App;

/// <summary>The base of a character: what it keeps of the components beside it.</summary>
public abstract class Controller : Component
{
}
