namespace Zuno.App;

/// <summary>Whether a group of lights is blinking now, or waiting for the next blink.</summary>
public enum BlinkState
{
    Blink = 0,
    Wailt = 1,
}
