namespace Corvane.GeneralAnalytics.Core;

/// <summary>A call of any event operation, in one shape, for the sinks that treat many operations alike.</summary>
public sealed record AnalyticsEvent(string Operation, AnalyticEventTypes Kind, EventArgument[] Arguments, IDictionary<string, object>? Data)
{
    /// <summary>The arguments' values, in the operation's order.</summary>
    public object?[] Values => Array.ConvertAll(Arguments, argument => argument.Value);

    /// <summary>The operation's name and parameter types, as error messages show them.</summary>
    public string Signature
    {
        get
        {
            string[] types = (Kind, Arguments) switch
            {
                // Logs are searched for these two in their irregular form.
                (AnalyticEventTypes.CutsceneSkip, _) => [],
                (AnalyticEventTypes.SocialShareAccept, [{ Value: ShareKind }, { Value: SocialPlatform }, ..]) =>
                    ["ShareKind", "_socialNetwork", "string", "string"],
                _ => Array.ConvertAll(Arguments, argument => Keyword(argument.Type)),
            };
            return $"{Operation}({string.Join(", ", [.. types, "IDictionary<string, object>"])})";
        }
    }

    /// <summary>The value of an argument; null when this form of the operation has no such argument.</summary>
    public object? this[Arg meaning] => Arguments.FirstOrDefault(argument => argument.Meaning == meaning).Value;

    public bool Has(Arg meaning) => Arguments.Any(argument => argument.Meaning == meaning);

    public string? Text(Arg meaning) => this[meaning]?.ToString();

    private static string Keyword(Type type) => type.Name switch
    {
        nameof(Int32) => "int",
        nameof(Single) => "float",
        nameof(Boolean) => "bool",
        nameof(String) => "string",
        var name => name,
    };
}
