namespace Corvane.GeneralAnalytics.Systems;

/// <summary>A named value in one of the three types that <see cref="IFirebaseSdk"/> takes.</summary>
public sealed class Parameter
{
    public Parameter(string parameterName, string parameterValue) => (Name, Value) = (parameterName, parameterValue);

    public Parameter(string parameterName, long parameterValue) => (Name, Value) = (parameterName, parameterValue);

    public Parameter(string parameterName, double parameterValue) => (Name, Value) = (parameterName, parameterValue);

    public string Name { get; }

    public object Value { get; }
}
