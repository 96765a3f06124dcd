namespace Zuno.Engine.Input;

/// <summary>One press or auto-repeat of a key, or a piece of typed text (then the key is <see cref="Key.None"/>).</summary>
/// <param name="Control">Control, or the command key where the system uses that for shortcuts.</param>
public readonly record struct KeyStroke(Key Key, string Text = "", bool Shift = false, bool Control = false);
