namespace DorOdod.Desktop.Tests;

/// <summary>A program that a test started; it is killed when the test ends.</summary>
sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;

    /// <summary>A null value in the environment removes that variable.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    public bool HasExited => process.HasExited;

    public Ending WaitForExit()
    {
        Assert.True(process.WaitForExit(Wait.Patience), $"{process.StartInfo.FileName} did not end.");
        return new Ending(process.ExitCode, Output.ReadToEnd(), errors.Result);
    }

    /// <summary>Asks the program to end, as a desktop does at log-out.</summary>
    public Ending Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

sealed record Ending(int Code, string Output, string Errors);
