/*
 * Runs DesktopGame frame by frame under SDL's dummy drivers and feeds it as a player's devices
 * would, through SDL events and a virtual gamepad. Events pushed with Push or Press take effect at
 * the next RunFrame, so a test pushes, runs a frame and then reads the InputState. Each test gets
 * a game of its own from the constructor, and Reopen replaces it where another folder, sound
 * driver or level is needed. The tests share SDL's global state, which is why they sit in one
 * collection.
 */
using Ardentine.Core;
using Ardentine.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ardentine.Tests;

/// <summary>The real loop in a window that SDL only pretends to show: 800 by 250, so a picture of 600 between two bars.</summary>
[Collection(nameof(UsesSdl))]
public sealed unsafe class DesktopGameTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Not readonly, because Reopen puts a new game here; Dispose then closes whichever is current.
    /// </summary>
    private DesktopGame _game;

    public DesktopGameTests() => _game = Open(_folder.Path);

    private InputState Input => _game.Runtime.Input;

    [Fact]
    public void A_gamepad_works_from_when_it_is_plugged_in_until_it_is_pulled_out()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // The game learns of the new pad from an event, so it needs a frame before the buttons are
        // used.
        _game.RunFrame();
        var pad = SDL_GetJoystickFromID(id);
        Assert.True(pad != null);

        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, -28000);
        // Less than half of the full 32768, so it must count as no movement, while -28000 sideways
        // counts as a full -1.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -15000);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        _game.RunFrame();
        Assert.True(Input.WasPressed(Inputs.Attack) && Input.IsHeld(Inputs.Energy));
        Assert.Equal((-1, 0), (Input.Axis(Inputs.Horizontal), Input.Axis(Inputs.Vertical)));

        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0);
        // SDL counts upwards as negative, and the game's vertical axis counts it as positive,
        // hence the 1 below.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -30000);
        _game.RunFrame();
        Assert.Equal((0, 1), (Input.Axis(Inputs.Horizontal), Input.Axis(Inputs.Vertical)));

        // Pulled out with the button, the stick and the trigger still held, so the game itself has
        // to let go of them.
        SDL_DetachVirtualJoystick(id);
        _game.RunFrame();
        Assert.False(Input.IsHeld(Inputs.Attack) || Input.IsHeld(Inputs.Vertical) || Input.IsHeld(Inputs.Energy));
    }

    [Fact]
    public void Two_fingers_and_the_mouse_land_where_things_are_drawn()
    {
        // SDL gives fingers as fractions of the window: 0.25 of 800 is 200, less the bar of 100 is
        // 100, and half of 250 is 125. The second finger lands at 600 - 100 = 500 and 250.
        Push(new() { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)1, x = 0.25f, y = 0.5f } });
        Push(new() { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)2, x = 0.75f, y = 1 } });
        // The mouse comes in window units instead, so only the bar is taken off: 130 - 100 = 30.
        Push(new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 130, y = 40 } });
        _game.RunFrame();
        Assert.Equal(new(600, 250), _game.Runtime.ViewSize);
        Assert.Equal([new(1, new(100, 125), TouchPhase.Began), new(2, new(500, 250), TouchPhase.Began)], Input.Touches.ToArray());
        Assert.Equal((new Vector2(30, 40), true), (Input.MousePosition, Input.WasPressed(Key.MouseLeft)));

        Push(new() { tfinger = new() { type = SDL_EVENT_FINGER_UP, fingerID = (SDL_FingerID)1, x = 0.25f, y = 0.5f } });
        _game.RunFrame();
        // The second finger sent nothing in this frame and so goes from Began to Held.
        Assert.Equal([TouchPhase.Ended, TouchPhase.Held], Input.Touches.ToArray().Select(touch => touch.Phase));
    }

    [Fact]
    public void Keys_count_by_their_place_and_alt_enter_submits_nothing()
    {
        // The letter is a Cyrillic one, as on a Russian layout; the attack must come from the
        // place of the key.
        Press(SDL_Scancode.SDL_SCANCODE_J, letter: 'о');
        Press(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT);
        _game.RunFrame();
        Assert.True(Input.WasPressed(Inputs.Attack));
        Assert.False(Input.IsHeld(Inputs.Submit));
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_GAINED)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED)]
    public void While_the_player_is_away_time_stands_still_and_everything_is_let_go(SDL_EventType leave, SDL_EventType comeBack)
    {
        Press(SDL_Scancode.SDL_SCANCODE_D);
        _game.RunFrame();
        Assert.False(SDL_CursorVisible());
        // Taken before leaving and compared after two more frames, so neither the frame away nor
        // the one of the return may add time.
        var time = _game.Runtime.Clock.RealTime;

        Push(new() { type = (uint)leave });
        _game.RunFrame();
        Assert.True(SDL_CursorVisible());

        Push(new() { type = (uint)comeBack });
        _game.RunFrame();
        Assert.Equal(time, _game.Runtime.Clock.RealTime);
        // No key-up was ever sent for D, so it was let go by the leaving alone.
        Assert.False(Input.IsHeld(Inputs.Horizontal) || SDL_CursorVisible());
    }

    [Fact]
    public void A_screenshot_is_the_picture_without_bars_times_its_factor()
    {
        _game.Runtime.Device.CaptureScreen("Screenshots/one.png", sizeFactor: 2);
        _game.RunFrame();
        // Closes the first game, so that the picture is written out before it is read.
        Reopen(_folder.Path);
        // The view of 600 by 250, without the bars, times 2.
        Assert.Equal(new(1200, 500), SKBitmap.DecodeBounds(_folder["Screenshots/one.png"]).Size);
    }

    [Fact]
    public void The_game_runs_and_quits_with_no_sound_device_and_a_folder_that_cannot_be_written()
    {
        // A plain file where the path below needs a folder, so that folder cannot be created.
        File.WriteAllText(_folder["file"], "");
        Reopen(_folder["file/data"], audioDriver: "none");
        Press(SDL_Scancode.SDL_SCANCODE_F12);
        _game.RunFrame();
        Assert.Equal((Listening.Off, false), (_game.Runtime.Mixer.Listening, _game.HasQuit));

        Push(new() { type = (uint)SDL_EVENT_QUIT });
        _game.RunFrame();
        Assert.True(_game.HasQuit);
    }

    /// <summary>
    /// The disk driver on a full disk fails at its first write, which is how SDL learns that a device has gone.
    /// </summary>
    [Fact]
    public void The_game_plays_on_when_its_sound_device_is_lost()
    {
        // The device file used below exists only on Linux.
        if (!OperatingSystem.IsLinux())
            return;

        // Must be set before Reopen, as the driver reads it when it opens the device.
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, "/dev/full");
        Reopen(_folder.Path, audioDriver: "disk", level: 17);
        Assert.Equal(Listening.Live, _game.Runtime.Mixer.Listening);
        RunUntil(() =>
        {
            using var devices = SDL_GetAudioPlaybackDevices();
            // Waits for an empty list; a null from a failed call does not count as one.
            return devices is { Count: 0 };
        });

        var hero = Battle.Game.Instance!.Hero.Node;
        Press(SDL_Scancode.SDL_SCANCODE_SPACE);
        // The jump shows that the game still takes input and moves with no device left.
        RunUntil(() => hero.Y > 1);

        // Leaving and coming back within one frame must not bring the game down over the lost
        // device.
        Push(new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Push(new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_GAINED });
        _game.RunFrame();
        Assert.False(_game.HasQuit);
    }

    public void Dispose()
    {
        // The game goes first, since it may still use the folder while closing.
        _game.Dispose();
        _folder.Dispose();
    }

    private static DesktopGame Open(string folder, string audioDriver = "dummy", int? level = null)
    {
        // The override priority makes these drivers win over environment variables, so no real
        // window or sound device is opened.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, audioDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var game = new DesktopGame(new(folder) { Size = new(800, 250), Level = level });
        // One frame is run here, so that callers get a game already under way.
        game.RunFrame();
        return game;
    }

    private static void Push(SDL_Event happening) => Assert.True(SDL_PushEvent(&happening));

    /// <summary>
    /// Sends only the key going down; a key stays held until the game lets go of it.
    /// </summary>
    private static void Press(SDL_Scancode place, SDL_Keymod modifiers = default, char letter = default) => Push(new()
    {
        key = new() { type = SDL_EVENT_KEY_DOWN, down = true, scancode = place, mod = modifiers, key = (SDL_Keycode)letter },
    });

    private void RunUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            // A limit of 600 frames, so a condition that never comes true fails the test instead
            // of hanging it.
            Assert.True(frames < 600, "Still waiting.");
            _game.RunFrame();
        }
    }

    private void Reopen(string folder, string audioDriver = "dummy", int? level = null)
    {
        // The old game is closed before the new one opens, so the two never hold SDL or the folder
        // at once.
        _game.Dispose();
        _game = Open(folder, audioDriver, level);
    }
}
