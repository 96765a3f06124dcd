using System.Collections.Concurrent;
using SDL;
using static SDL.SDL_EventType;

namespace Zuno.Engine.Input;

/// <summary>Turns the system's events into this frame's <see cref="Pointer"/>, <see cref="Keyboard"/> and <see cref="Touches"/>.</summary>
internal sealed unsafe class InputSystem : EngineSystem
{
    public InputSystem()
    {
        // The launcher decides what a signal means.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
    }

    /// <summary>The game time of the last frame on which the person gave input, in the current engine.</summary>
    private static double LastInput
    {
        get => EngineState.Now.LastInput;
        set => EngineState.Now.LastInput = value;
    }

    private static float Density => Window.Native?.PixelDensity ?? 1;

    /// <summary>
    /// Whether the person has given no input for so long: no key, pointer or finger event, and nothing held. The window's own
    /// events do not count. It is read in game time, so that a stepped clock tells it as the wall clock would.
    /// </summary>
    public static bool HasRestedFor(TimeSpan span) => Clock.Time - LastInput >= span.TotalSeconds;

    /// <summary>Sleeps until the system has input for the window, or for so long at the most.</summary>
    /// <returns>False where there is nothing to wait on, or the wait broke off early without input.</returns>
    public static bool WaitForInput(TimeSpan longest) =>
        SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_EVENTS) != 0 && SDL3.SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>The events that were handed to the current engine itself, which only it reads: a test's hands.</summary>
    private static ConcurrentQueue<SDL_Event> Handed => EngineState.Now.Part<ConcurrentQueue<SDL_Event>>();

    /// <summary>Hands an event to the current engine, which reads it before the system's own in its next frame.</summary>
    public static void Hand(SDL_Event made) => Handed.Enqueue(made);

    public override void BeginFrame()
    {
        ForgetLastFrame();
        var isGiven = Keyboard.Keys.IsAnyDown || Pointer.Buttons.IsAnyDown || Touches.All.Count > 0;
        var handed = Handed;
        var isBroken = false;
        while (!isBroken && handed.TryDequeue(out var made))
        {
            isBroken = Take(made, ref isGiven);
        }

        // The system's queue belongs to the engine with the window; one without leaves it to that one.
        if (Window.Native is not null && !isBroken)
        {
            SDL_Event incoming;

            // Polling would do, but a poll that is broken off makes the next one stop short of the newest events.
            SDL3.SDL_PumpEvents();
            while (SDL3.SDL_PeepEvents(&incoming, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST) > 0)
            {
                if (Take(incoming, ref isGiven))
                {
                    break;
                }
            }
        }

        Touches.AddMouse();
        Gyroscope.Update();
        LastInput = isGiven ? Clock.Time : LastInput;
    }

    public override void Dispose()
    {
        // What the window itself was asked for goes back; the rest of the input dies with the engine.
        Pointer.IsCaptured = false;
        Keyboard.EndTyping();
        if (Window.Native is not null)
        {
            SDL3.SDL_FlushEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST);
        }

        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);
    }

    /// <returns>Whether the frame reads no more: what follows a button waits for the next frame, so that even the quickest click is a press and then a release.</returns>
    private static bool Take(SDL_Event incoming, ref bool isGiven)
    {
        isGiven |= IsFromPerson(incoming.Type);
        Read(incoming);
        return incoming.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP;
    }

    private static void Count(SDL_EventType type)
    {
        InputEvents.Read += 1;
        InputEvents.LastFrame = Clock.Frame;
        if (type == SDL_EVENT_MOUSE_BUTTON_UP)
        {
            InputEvents.ButtonsReleased += 1;
        }
        else if (type == SDL_EVENT_KEY_UP)
        {
            InputEvents.KeysReleased += 1;
        }
        else if (type == SDL_EVENT_MOUSE_WHEEL)
        {
            InputEvents.WheelTurns += 1;
        }
    }

    private static void ForgetLastFrame()
    {
        Pointer.Buttons.BeginFrame();
        Pointer.Movement = Vector2.Zero;
        Pointer.Wheel = Vector2.Zero;
        Keyboard.Keys.BeginFrame();
        Keyboard.StrokeList.Clear();
        Touches.BeginFrame();
    }

    private static void Read(SDL_Event incoming)
    {
        Count(incoming.Type);
        switch (incoming.Type)
        {
            case SDL_EVENT_QUIT:
                EngineHost.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(incoming.motion.x, incoming.motion.y);
                Pointer.Movement += new Vector2(incoming.motion.xrel, incoming.motion.yrel) * Density;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                MovePointer(incoming.button.x, incoming.button.y);
                Pointer.ClickCount = incoming.button.clicks;
                Pointer.Buttons.Set(incoming.button.button, incoming.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel += new Vector2(incoming.wheel.x, incoming.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.IsInWindow = false;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Window.IsExposed = true;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                ReadKey(incoming.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Composition = "";
                Keyboard.StrokeList.Add(new KeyStroke(Key.None, incoming.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Composition = incoming.edit.GetText() ?? "";
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReadFinger(incoming.tfinger);
                break;
            case SDL_EVENT_DROP_FILE:
                DroppedFiles.Report(incoming.drop.GetData() ?? "");
                break;
        }
    }

    private static bool IsFromPerson(SDL_EventType type) => type is SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_MOUSE_WHEEL or SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP or SDL_EVENT_TEXT_INPUT
        or SDL_EVENT_TEXT_EDITING or SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP
        or SDL_EVENT_FINGER_CANCELED or SDL_EVENT_DROP_FILE;

    private static void MovePointer(float x, float y)
    {
        Pointer.Position = new Vector2(x, y) * Density;
        Pointer.IsInWindow = true;
    }

    private static void ReadKey(SDL_KeyboardEvent key)
    {
        var isDown = key.type == SDL_EVENT_KEY_DOWN;
        Keyboard.Keys.Set((int)KeyMap.ByPlace(key.scancode), isDown);
        if (isDown && KeyMap.ByLabel(key.key, key.scancode) is not Key.None and var labelled)
        {
            var shift = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
            var control = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
            Keyboard.StrokeList.Add(new KeyStroke(labelled, "", shift, control));
        }
    }

    private static void ReadFinger(SDL_TouchFingerEvent finger)
    {
        var stage = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchStage.Began,
            SDL_EVENT_FINGER_MOTION => TouchStage.Held,
            _ => TouchStage.Ended,
        };
        Touches.Report((long)finger.fingerID, stage, new Vector2(finger.x, finger.y) * Window.Size);
    }
}
