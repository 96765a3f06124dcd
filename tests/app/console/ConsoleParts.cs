namespace Zuno.App.Tests;

/// <summary>Pieces of the room's console for tests that need only some of it.</summary>
internal static class ConsoleParts
{
    /// <summary>The console's keyboard, hidden, under the given object.</summary>
    public static KeyboardManager Keyboard(SceneObject parent)
    {
        var keyboard = ConsoleKeyboardLayout.Build("Keyboard", 44);
        parent.AddChild(keyboard.Owner);
        return keyboard;
    }
}
