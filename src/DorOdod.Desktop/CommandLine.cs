/*
 * Turns the program's arguments into one immutable set of options, or into a UsageException whose
 * message names the fault. Parse first cuts the arguments into a queue of words, then takes an
 * option at a time, and ValueOf draws that option's value from the same queue. Values are checked
 * here, so Program.Main can report a bad one and exit before anything is started.
 */
namespace DorOdod.Desktop;

/// <summary>The command line is wrong; the message is one line for the player.</summary>
sealed class UsageException(string problem) : Exception($"{problem} Try --help.");

/// <summary>What the player asked for on the command line.</summary>
sealed record CommandLine
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the data folder relative to the working directory.
    /// </summary>
    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "DorOdod");

    public static string Usage => $"""
        DorOdod, a one-line drawing puzzle. Every reward in it is play money.

        Usage: ./play [--data-dir DIR] [--server URL] [--country CC] [--dev]

          --data-dir DIR  where progress and the log are kept (default: {DefaultDataFolder})
          --server URL    a reward server to use in place of the embedded one;
                          its keys are read from {ServerChoice.KeysFile} in the data folder
          --country CC    the two-letter country of a new account (default: the locale's, else US)
          --dev           open the developer scene
          --help          show this text
        """;

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>Without a trailing slash; null for the embedded server.</summary>
    public string? Server { get; init; }

    /// <summary>In upper case; null for the locale's.</summary>
    public string? Country { get; init; }

    public bool Dev { get; init; }

    public bool Help { get; init; }

    /// <summary>Takes both <c>--name value</c> and <c>--name=value</c>.</summary>
    /// <exception cref="UsageException">An option is unknown, or its value is missing or malformed.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments.SelectMany(word => IsOption(word) ? word.Split('=', 2) : [word]));
        var options = new CommandLine();
        while (words.TryDequeue(out var word))
        {
            // Each option copies the record with one property changed, so a repeated option's last
            // value wins. Reading goes on after --help, so a wrong word behind it still throws.
            options = word switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(word, words) },
                "--server" => options with { Server = ServerAddress(ValueOf(word, words)) },
                "--country" => options with { Country = CountryCode(ValueOf(word, words)) },
                "--dev" => options with { Dev = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new UsageException($"Unknown option \"{word}\"."),
            };
        }
        return options;
    }

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// Takes the value off the queue, so Parse does not meet it as an option. In --data-dir --dev
    /// the second word is refused as a value, and --data-dir= fails on its empty one.
    /// </summary>
    static string ValueOf(string option, Queue<string> words) =>
        words.TryDequeue(out var value) && value != "" && !IsOption(value) ? value : throw new UsageException($"{option} needs a value.");

    static string ServerAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? text.TrimEnd('/')
            : throw new UsageException($"--server needs an http or https address, not \"{text}\".");

    /// <summary>
    /// Checks the form only: us becomes US, and two letters that name no country pass too.
    /// </summary>
    static string CountryCode(string text) =>
        text.Length == 2 && text.All(char.IsAsciiLetter)
            ? text.ToUpperInvariant()
            : throw new UsageException($"--country needs two letters, not \"{text}\".");
}
