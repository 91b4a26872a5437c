/*
 * Turns the argument list into one settings object, or into an exit code when there is nothing to
 * run. Parse declares each option with a parser that checks its own value, lets System.CommandLine
 * match the arguments against them, and then goes through the outcomes in order: errors, help, a
 * check across two options, and last the filled object. The value parsers share Token to read
 * their text and Refuse to report a bad one, so each refusal ends up in the same error list. The
 * parsers refuse zero and empty text, which leaves 0 and null in the fields free to mean that the
 * option was not given.
 */
using Engine;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Desktop;

/// <summary>The command line: which scene, how many frames, which frames to save and where, how to step, what to
/// replay, where saves go, what memory the device reports, whether to follow changed content, or a content check
/// instead of a run.</summary>
internal sealed class DesktopOptions
{
    public const string DefaultScene = "Scenes/Demo.json";

    /// <summary>The exit code of a command line that cannot be run.</summary>
    public const int BadUsage = 2;

    public string Scene = DefaultScene;
    public int Frames;              // 0 = run until the window closes
    public string? Screenshot;
    public float FixedDelta;        // 0 = real frame time
    public string? Script;
    public string? Data;            // null = the user's data folder
    public string? DeviceOs;        // null = this machine's own
    public int DeviceRamMB;         // 0 = this machine's memory
    public FrameShots? Shots;       // null = no frames saved by number
    public bool Watch;              // reload the scene when a content file it uses changes
    public string[]? Check;         // null = play; empty = check everything under Content/

    /// <summary>
    /// Reads the arguments. Null when the program should stop at once with <paramref name="exitCode"/>: 0 after
    /// the help (written to <paramref name="output"/>), <see cref="BadUsage"/> after a bad argument, with what is
    /// wrong and the nearest option written to <paramref name="error"/>.
    /// </summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error, out int exitCode)
    {
        var scene = Text("--scene", "FILE", $"load this scene instead of {DefaultScene} (a path under Content/, or a file path)");
        // NumberStyles.None admits digits only, so "-5", "+5" and "1,000" are refused, and so is a
        // number too large for an int, such as 3000000000.
        var frames = new Option<int>("--frames")
        {
            HelpName = "N",
            Description = "quit after N frames",
            CustomParser = r => int.TryParse(Token(r), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
                ? n
                : Refuse<int>(r, $"--frames needs a positive whole number, not \"{Token(r)}\"."),
        };
        var screenshot = Text("--screenshot", "FILE", "save the last frame as PNG");
        // The invariant culture makes "0.02" read the same on every machine, while "0,02" is
        // refused. Exponents such as "1e-2" pass. NaN fails the comparison with 0, and infinity
        // needs the separate finite test.
        var fixedDelta = new Option<float>("--fixed-delta")
        {
            HelpName = "S",
            Description = "step every frame by S seconds (reproducible runs)",
            CustomParser = r => float.TryParse(Token(r), NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0f && float.IsFinite(s)
                ? s
                : Refuse<float>(r, $"--fixed-delta needs a positive number of seconds, not \"{Token(r)}\"."),
        };
        var script = Text("--script", "FILE", "replay input from FILE instead of the mouse and keyboard");
        var data = Text("--data", "DIR", "keep saves and preferences in DIR instead of the user's data folder");
        var deviceOs = Text("--device-os", "TEXT", "tell the game it runs on this operating system (e.g. \"Mac OS X 14\")");
        var deviceRam = new Option<int>("--device-ram")
        {
            HelpName = "MB",
            Description = "act as a device with MB of system memory",
            CustomParser = r => int.TryParse(Token(r), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
                ? n
                : Refuse<int>(r, $"--device-ram needs a positive whole number of megabytes, not \"{Token(r)}\"."),
        };

        // Both values follow a single --screenshots, which needs the arity of two as well as
        // permission for several arguments per token.
        var shots = new Option<FrameShots?>("--screenshots")
        {
            HelpName = "N1,N2,… PATTERN",
            Description = "save the frames numbered as PNG files, PATTERN's {0} replaced by the frame number (e.g. 120,240,360 shots/frame-{0}.png)",
            Arity = new ArgumentArity(2, 2),
            AllowMultipleArgumentsPerToken = true,
            CustomParser = r =>
            {
                // The count is tested before Tokens[1] is read, which would otherwise be out of
                // range.
                if (r.Tokens.Count != 2) return Refuse<FrameShots?>(r, "--screenshots needs the frame numbers and a file pattern.");
                return FrameShots.Parse(r.Tokens[0].Value, r.Tokens[1].Value, out string? problem) ?? Refuse<FrameShots?>(r, problem!);
            },
        };
        var watch = new Option<bool>("--watch")
        {
            Description = "reload the scene when a file under Content/ that it uses changes (after a short settle), keeping the camera",
        };
        // Following words up to the next option are taken as FILEs, so "--check A B --watch"
        // checks two. Zero are allowed too, so a bare --check is valid.
        var check = new Option<string[]>("--check")
        {
            HelpName = "FILE",
            Description = "open no window: load every scene, asset, template and settings file under Content/ (or only the FILEs and folders named), step each scene a few frames, print every warning and error, and exit 1 if there were any (the format is described in docs/content.md)",
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new RootCommand("Runs the game in a window.") { scene, frames, screenshot, shots, fixedDelta, script, data, deviceRam, deviceOs, watch, check };
        // RootCommand brings its own --version option. It has to go before parsing, and its
        // absence also keeps it out of the names suggested below.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());

        ParseResult result = command.Parse(args);
        if (result.Errors.Count > 0)
        {
            foreach (ParseError problem in result.Errors) error.WriteLine(problem.Message);
            // Aliases are candidates for the nearest name too, but the fallback list below shows
            // main names only.
            var names = command.Options.SelectMany(o => o.Aliases.Prepend(o.Name)).ToArray();
            // Only unmatched tokens that begin with a dash are compared with the options; a stray
            // word gets just the parser's message above.
            foreach (string token in result.UnmatchedTokens.Where(t => t.StartsWith('-')))
                error.WriteLine(NearestName.Of(token, names) is { } nearest
                    ? $"Did you mean {nearest}?"
                    : $"{token} is no option; the options are {string.Join(", ", command.Options.Select(o => o.Name))}.");
            error.WriteLine("--help lists the options.");
            exitCode = BadUsage;
            return null;
        }
        // The command is given no action of its own, so an ordinary run has null here and goes on.
        if (result.Action is not null)
        {
            exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = error });   // the help
            return null;
        }

        // This needs both values, so it waits until parsing is done. With --frames 300, the list
        // 120,240,360 is refused because 360 would never be reached; 300 itself would pass.
        // Without --frames the value is 0 and the test is skipped.
        if (result.GetValue(shots) is { } named && result.GetValue(frames) is > 0 and var last && named.Last > last)
        {
            error.WriteLine($"--screenshots names frame {named.Last}, after the run's last frame (--frames {last}).");
            exitCode = BadUsage;
            return null;
        }

        exitCode = 0;
        // GetValue gives the type's default for an absent option, which matches what the fields
        // use for "not given". Check also needs GetResult, which is null only when --check is
        // absent, to tell that from a bare --check, which gives an empty array.
        return new DesktopOptions
        {
            Scene = result.GetValue(scene) ?? DefaultScene,
            Frames = result.GetValue(frames),
            Screenshot = result.GetValue(screenshot),
            Shots = result.GetValue(shots),
            FixedDelta = result.GetValue(fixedDelta),
            Script = result.GetValue(script),
            Data = result.GetValue(data),
            DeviceRamMB = result.GetValue(deviceRam),
            DeviceOs = result.GetValue(deviceOs),
            Watch = result.GetValue(watch),
            Check = result.GetResult(check) is null ? null : result.GetValue(check) ?? [],
        };
    }

    /// <summary>
    /// Makes an option whose value is null when absent and never empty when given: --data "" is
    /// refused.
    /// </summary>
    private static Option<string> Text(string name, string valueName, string description) => new(name)
    {
        HelpName = valueName,
        Description = description,
        CustomParser = r => Token(r) is { Length: > 0 } value ? value : Refuse<string>(r, $"{name} needs a value."),
    };

    /// <summary>
    /// Gives empty text when there is no token, which the value parsers then refuse like any other
    /// bad value.
    /// </summary>
    private static string Token(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    /// <summary>
    /// Returns a value only so that it can stand in a parser's conditional expression. The added
    /// error makes Parse stop with BadUsage before that default is read.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string problem)
    {
        result.AddError(problem);
        return default;
    }
}
