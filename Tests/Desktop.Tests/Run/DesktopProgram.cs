/*
 * Starts the built desktop program with dotnet in the repository root, waits for it and returns
 * its exit code with standard output followed by standard error. The shorter overloads lead to the
 * last one: the first adds an empty set of variables, the second a temporary user data folder that
 * it deletes afterwards. A null display runs the program with no display at all.
 */
using System.Diagnostics;

namespace Desktop.Tests.Run;

/// <summary>Runs the built desktop program as a child process and collects its exit code and output.</summary>
internal static class DesktopProgram
{
    public static (int ExitCode, string Output) Run(string? display, params string[] args) =>
        Run(display, new Dictionary<string, string?>(), args);

    /// <param name="environment">Variables set for the program; a null value removes one. Unless they say
    /// otherwise, the user's data folder is a throw-away one.</param>
    public static (int ExitCode, string Output) Run(string? display, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        // Only the name is made here; the folder exists afterwards only if the program created it.
        string data = Path.Combine(Path.GetTempPath(), $"desktop-data-{Guid.NewGuid():N}");
        try
        {
            return Run(display, data, environment, args);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    public static (int ExitCode, string Output) Run(string? display, string userData, IReadOnlyDictionary<string, string?> environment, string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = RepositoryPaths.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(Desktop.Program).Assembly.Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // Both variables go, since a Wayland session inherited from the test run would otherwise
        // still offer a display.
        if (display is null)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        else start.Environment["DISPLAY"] = display;
        // Set before the caller's variables are applied, so that those can replace or remove it.
        start.Environment["XDG_DATA_HOME"] = userData;
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var errors = new System.Text.StringBuilder();
        process.ErrorDataReceived += (_, e) => errors.AppendLine(e.Data);
        // Errors are read in the background while output is read below. Reading one after the
        // other could block for good once the child filled the pipe nobody was reading.
        process.BeginErrorReadLine();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            // No exit code is available to trust here, so -1 stands for the timeout and fails
            // tests that expect 0, 1 or 2.
            return (-1, output + "\n(the program did not finish within two minutes)");
        }
        // The overload with a timeout may return before the last error lines are delivered; this
        // one also waits for them, so errors is complete when read.
        process.WaitForExit();
        return (process.ExitCode, output + errors);
    }
}
