/*
 * Turns the command line into the settings of one launch and finds the configuration they point
 * to. Parse declares the options, lets the library read the arguments, and throws on the first
 * error before any action runs. Invoking the result then runs one action: the root command's fills
 * in the record, while help or the hidden command does its own work and leaves it null. The custom
 * parsers report bad values through Refuse, so these surface as parse errors too.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using SkiaSharp;

namespace Velloquin.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string DataDir, string? ConfigPath, SKSizeI? Size, int? Seed, bool DevConsole)
{
    /// <summary>
    /// Both limits are allowed values themselves, and apply to width and height alike.
    /// </summary>
    const int ShortestSide = 200;
    const int LongestSide = 8192;

    /// <summary>Answers null when the arguments asked for something else than a game, which has then been done.</summary>
    /// <exception cref="LaunchException">An argument is unknown or unusable.</exception>
    public static Options? Parse(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Keep the saved game here instead of in {DataFolder.DefaultPath}",
            CustomParser = ParsePath,
        };
        var config = new Option<string>("--config")
        {
            HelpName = "FILE",
            Description = "Read this configuration instead of the config.json beside the program",
            CustomParser = ParsePath,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            HelpName = "WxH",
            Description = "The game's screen in pixels, such as 540x960; shapes beyond a tall phone or a tablet get bars",
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Draw the same random numbers every time",
            CustomParser = ParseSeed,
        };
        var devConsole = new Option<bool>("--dev-console") { Description = "Let F1 show and hide the developer console" };

        Options? options = null;
        var command = new RootCommand("An army of cats against a wall of bricks.") { dataDir, config, size, seed, devConsole };
        command.SetAction(given =>
        {
            // Only the data folder gets its default here. A null path, size or seed tells later
            // code that the player didn't choose one.
            options = new Options(given.GetValue(dataDir) ?? DataFolder.DefaultPath, given.GetValue(config),
                given.GetValue(size), given.GetValue(seed), given.GetValue(devConsole));
        });

        var bakeArt = new Command("bake-art", "The last step of publishing") { Hidden = true };
        // As a subcommand this runs instead of the root's action, so Parse answers null and no
        // game starts.
        bakeArt.SetAction(_ => BakedArt.Shipped.Bake(Sprite.Names));
        command.Add(bakeArt);

        // Without a replacer, an argument that starts with @ is taken as it stands instead of
        // being read as a file of further arguments.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Invoking a result with errors would have the library print them its own way; throwing
        // sends them through Main's single line.
        if (result.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} See --help.");
        result.Invoke();
        return options;
    }

    public Config LoadConfig()
    {
        // A file named by the player is loaded without looking whether it exists, so a wrong path
        // isn't quietly replaced by the defaults. Only the shipped file may be absent.
        if (ConfigPath is not null)
            return Config.Load(ConfigPath);
        string shipped = Path.Combine(AppContext.BaseDirectory, "config.json");
        return File.Exists(shipped) ? Config.Load(shipped) : new Config();
    }

    // A forgotten path must not swallow the next option and become a folder named after it.
    static string? ParsePath(ArgumentResult argument) =>
        argument.Tokens[0].Value is not ['-', '-', ..] and var path && !string.IsNullOrWhiteSpace(path)
            ? path
            : Refuse<string>(argument, "a path");

    /// <summary>
    /// Zero and negative numbers are seeds like others, since only null leads to the refusal.
    /// </summary>
    static int? ParseSeed(ArgumentResult argument) =>
        ParseNumber(argument.Tokens[0].Value) ?? Refuse<int?>(argument, "a whole number");

    /// <summary>
    /// The pattern wants exactly two numbers in range: 540x960 passes, while 540, 540x960x2,
    /// 540xtall and 100x960 are all refused.
    /// </summary>
    static SKSizeI? ParseSize(ArgumentResult argument) =>
        Array.ConvertAll(argument.Tokens[0].Value.Split('x', 'X'), ParseNumber)
            is [>= ShortestSide and <= LongestSide and var width, >= ShortestSide and <= LongestSide and var height]
            ? new SKSizeI(width, height)
            : Refuse<SKSizeI?>(argument, $"WIDTHxHEIGHT, each from {ShortestSide} to {LongestSide}");

    /// <summary>
    /// Text beyond the range of an int, such as 5000000000, gives null just as letters do.
    /// </summary>
    static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    static T? Refuse<T>(ArgumentResult argument, string expected)
    {
        // The error ends up in the parse result, which makes Parse throw, so the default returned
        // below never reaches an Options.
        argument.AddError($"{argument.Argument.Name} needs {expected}, not '{argument.Tokens[0].Value}'.");
        return default;
    }
}
