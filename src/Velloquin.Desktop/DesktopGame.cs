using SkiaSharp;
using Velloquin.Game;

namespace Velloquin.Desktop;

/// <summary>One run of the game in a window: joins the engine to the screen, the pointer, the speakers and the disk.</summary>
sealed class DesktopGame(Options options, Config config, DataFolder folder, ErrorLog errors, QuitRequest quit)
{
    /// <summary>Plays until asked to quit, and answers whether all went well and the player's record is on disk.</summary>
    public bool Run(Task<SKImage> icon)
    {
        using var preferences = new PreferenceStore(folder);
        var rememberedPlace = WindowPlace.Load(folder);
        using var window = new GameWindow(options.Size, rememberedPlace);
        using var soundCard = new SoundCard();
        var device = new DesktopDevice(folder, quit);
        ReportStorageFaults(preferences, device);

        using var engine = new Engine(new EngineSetup
        {
            ScreenWidth = window.ScreenSize.Width,
            ScreenHeight = window.ScreenSize.Height,
            Seed = options.Seed,
            Folder = folder,
            Preferences = preferences,
            Speakers = soundCard.Speakers,
            Device = device,
            Config = config,
            DevConsole = options.DevConsole,
            LogOutput = options.DevConsole ? Console.Out : TextWriter.Null,
        });

        bool played = Attempt(() =>
        {
            VelloquinGame.Launch(engine);
            // The first step builds the scene, which it can do while the first pictures are still being read.
            engine.Step(0);
            window.SetIcon(icon.GetAwaiter().GetResult());
            new FrameLoop(engine, window, soundCard, quit).Run();
        });
        // The quit callbacks save the record, so they run after a crash too.
        bool closed = Attempt(engine.Quit);
        var place = window.Place;
        if (place != rememberedPlace)
            place.Save(folder);
        return preferences.Flush() && played && closed;
    }

    bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception crash)
        {
            errors.ReportCrash(crash);
            return false;
        }
    }

    void ReportStorageFaults(PreferenceStore preferences, IDevice device)
    {
        if (WhatHappenedAtLaunch(preferences) is var (summary, details))
            Report(summary, details);
        preferences.WriteFailed += error => Report($"Progress can't be saved in {folder.Path}.", error.Message);
        // The store carries on with everything else, so this is told as a crash would be, without stopping the game.
        preferences.HandlerFailed += error =>
            errors.Report("Part of the progress couldn't be saved because of an unexpected error.", error);

        // A player who started the game from an icon has no terminal to read.
        void Report(string summary, string details)
        {
            errors.Report(summary, details);
            device.Notify(GameWindow.Title, summary);
        }
    }

    static (string Summary, string Details)? WhatHappenedAtLaunch(PreferenceStore preferences) => preferences switch
    {
        // Checked first: a missing file leaves no damaged copy.
        { WasMissing: true, IsRestoredFromSpare: true } =>
            ("The saved game was missing, so its spare copy is used.", $"The spare copy is in {preferences.FolderPath}."),
        { WasMissing: true, DamagedSpareCopy: { } spare } =>
            ("The saved game was missing and its spare copy was damaged, so a new game starts.",
                $"The damaged spare copy is kept as {spare}."),
        { DamagedCopy: null } => null,
        { IsRestoredFromSpare: true } =>
            ("The saved game was damaged, so its last good copy is used.",
                $"The damaged file is kept as {preferences.DamagedCopy}."),
        { DamagedSpareCopy: { } spare } =>
            ("The saved game and its spare copy were both damaged, so a new game starts.",
                $"The damaged files are kept as {preferences.DamagedCopy} and {spare}."),
        _ => ("The saved game was damaged and had no spare copy, so a new game starts.",
            $"The damaged file is kept as {preferences.DamagedCopy}."),
    };
}
