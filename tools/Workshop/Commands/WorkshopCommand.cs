using System.CommandLine;
using System.Text.Json;
using Tidemoor.Desktop;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// A command of the workshop. The last line it prints is its report, as one JSON object. Each of the helpers here
/// declares a parameter and returns the way to read it.
/// </summary>
public abstract class WorkshopCommand : Command
{
    protected WorkshopCommand(string name, string description)
        : base(name, description) => SetAction(RunAndReport);

    /// <summary>The report is any object that can be written as JSON, usually an anonymous one.</summary>
    protected abstract (object Report, bool Passed) Run(ParseResult given);

    protected Func<ParseResult, TValue> Takes<TValue>(string name, string description) =>
        Takes(new Argument<TValue>(name) { Description = description });

    protected Func<ParseResult, TValue> Takes<TValue>(Argument<TValue> argument)
    {
        Add(argument);
        return given => given.GetRequiredValue(argument);
    }

    protected Func<ParseResult, TValue> Demands<TValue>(string name, string description) =>
        Offers(new Option<TValue>(name) { Description = description, Required = true });

    protected Func<ParseResult, TValue> Offers<TValue>(string name, string description, TValue usual) =>
        Offers(new Option<TValue>(name) { Description = description, DefaultValueFactory = _ => usual });

    protected Func<ParseResult, TValue> Offers<TValue>(Option<TValue> option)
    {
        Add(option);
        return given => given.GetValue(option)!;
    }

    int RunAndReport(ParseResult given)
    {
        try
        {
            var (report, passed) = Run(given);
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return passed ? 0 : 1;
        }
        catch (Exception failure)
            when (failure
                    is WorkshopException
                        or StartupException
                        or DataFolderException
                        or AssetException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
