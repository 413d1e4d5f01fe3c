/*
 * Runs the game's main loop on the calling thread. Each round empties SDL's event queue into the
 * engine's input, advances the engine by the time the pacer measured, draws, and lets the pacer
 * wait out the rest of the frame. While the window is minimised the loop stays in StandStill, with
 * neither steps nor drawing. The quit request is the way out, raised by the window's quit event or
 * from elsewhere.
 */
using SDL;
using Velloquin.Game.Templates;
using static SDL.SDL3;

namespace Velloquin.Desktop;

/// <summary>Hands the window's events to the engine, steps it and shows it, until asked to quit.</summary>
sealed unsafe class FrameLoop(Engine engine, GameWindow window, SoundCard soundCard, QuitRequest quit)
{
    // Signals don't wake SDL, so a minimised game looks up now and then.
    const int MinimisedWaitMilliseconds = 200;

    readonly FramePacer pacer = new();

    public void Run()
    {
        window.Show();
        // The scene must exist by now: the caller has already stepped the engine once. Drawing it
        // before the remaining pictures are read gives the player something to see at once.
        window.Draw(engine);
        _ = Preloading.ReadAllPictures();
        // The pacer's clock has run since construction, so showing the window and the first
        // drawing would otherwise count as game time.
        pacer.Restart();

        while (!quit.IsRaised)
        {
            HandleEvents();
            if (window.IsMinimised)
            {
                StandStill();
                // Goes back to the loop's condition, since a quit request may be what ended the
                // standstill.
                continue;
            }

            engine.Step(pacer.BeginFrame());
            window.Draw(engine);
            pacer.EndFrame(window.SyncedRefreshRate);
        }
    }

    void StandStill()
    {
        engine.SetFocus(false);
        soundCard.Pause();
        while (window.IsMinimised && !quit.IsRaised)
        {
            // Given null, SDL leaves the event in the queue for HandleEvents. The timeout bounds
            // how long a quit raised by a signal goes unnoticed.
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            HandleEvents();
        }
        soundCard.Resume();
        // BeginFrame would cap the pause itself, but remember its full length and so raise the cap
        // for the following frame: after ten seconds away, to twenty.
        pacer.Restart();
    }

    void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    // SDL reports the first finger on a touch screen as the left mouse button.
    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quit.Raise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NoteMoveOrResize();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                engine.Input.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                engine.Input.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                engine.Input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // For a wheel event the pointer is in mouse_x and mouse_y; y is the distance
                // scrolled.
                engine.Input.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                engine.Input.KeyDown(key);
                break;
        }
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_F1 => Key.Console,
        _ => null,
    };
}
