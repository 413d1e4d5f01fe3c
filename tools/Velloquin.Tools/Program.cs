/*
 * Builds a command line from subcommands, parses the arguments against it and returns the outcome
 * as the process's exit code. Each local function declares one subcommand's arguments and options,
 * and an action that reads them back from the parse result and passes them to that subcommand's
 * Run. A new subcommand must also be added to the root's list here to be reachable.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Velloquin.Tools;

return new RootCommand("Tools for those who work on Velloquin") { Gallery(), Soak(), Bench(), Sounds() }.Parse(args).Invoke();

static Command Gallery()
{
    var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
    var language = new Option<LanguageType?>("--language") { Description = "The game's language" };
    var only = new Option<string>("--only") { Description = "A pattern for the names of the pictures to draw" };
    var size = new Option<HostOptions>("--size") { Description = "The screen in pixels", HelpName = "WxH" };
    // Runs only when --size is given. Each side has two to four digits and no leading zero:
    // 1080x1920 gives Width 1080 and Height 1920, while 9x100 is refused. The added error fails
    // the parse, so the null returned with it never reaches the action.
    size.CustomParser = given =>
    {
        if (Regex.Match(given.Tokens[0].Value, @"^([1-9]\d{1,3})x([1-9]\d{1,3})$") is { Success: true, Groups: var sides })
            return new HostOptions { Width = int.Parse(sides[1].Value), Height = int.Parse(sides[2].Value) };
        given.AddError("--size takes a width and a height, such as 1080x1920");
        return null;
    };

    var command = new Command("gallery", "Draw every screen as a PNG") { folder, language, size, only };
    // An omitted --size falls back to the defaults of HostOptions, 462 by 1000. An omitted
    // --language leaves Language null, so no language is chosen for the player.
    command.SetAction(given => GalleryCommand.Run(
        given.GetRequiredValue(folder),
        given.GetValue(only) ?? "",
        (given.GetValue(size) ?? new HostOptions()) with { Language = given.GetValue(language)?.ToString() }));
    return command;
}

static Command Bench()
{
    var only = new Option<string>("--only") { Description = "A pattern for the areas to measure, such as battle|window" };
    var command = new Command("bench", "Measure the game's speed against its targets") { only };
    command.SetAction(given => BenchCommand.Run(given.GetValue(only) ?? ""));
    return command;
}

static Command Soak()
{
    var seed = new Option<int>("--seed") { Description = "Decides all that happens", DefaultValueFactory = _ => 1 };
    // The ushort makes the parser reject negative counts and those above 65535.
    var seeds = new Option<ushort>("--seeds") { Description = "How many seeds, counting up", DefaultValueFactory = _ => 1 };
    var minutes = new Option<double>("--minutes") { Description = "Game time for each seed", DefaultValueFactory = _ => 30 };
    var trace = new Option<bool>("--trace") { Description = "Print every change of screen with its frame" };
    var command = new Command("soak", "Play without a window, looking for faults") { seed, seeds, minutes, trace };
    command.SetAction(given =>
        SoakCommand.Run(given.GetValue(seed), given.GetValue(seeds), given.GetValue(minutes), given.GetValue(trace)));
    return command;
}

static Command Sounds()
{
    // The default makes DIR optional, so GetRequiredValue still finds a value when it is omitted;
    // the gallery's DIR has none and must be given.
    var folder = new Argument<string>("DIR") { Description = "Where they go", DefaultValueFactory = _ => "assets/audio" };
    var command = new Command("sounds", "Synthesise the effects and the music") { folder };
    command.SetAction(given => SoundsCommand.Run(given.GetRequiredValue(folder)));
    return command;
}
