using System.Reflection;
using Corvane.GeneralAnalytics;
using Corvane.GeneralAnalytics.Core;

namespace Lumetra.Tests.GeneralAnalytics;

/// <summary>The dispatcher's event operations, for tests that raise them all.</summary>
internal static class Operations
{
    public static List<MethodInfo> All { get; } =
        [.. typeof(AnalyticsState).GetMethods().Where(each => each.ReturnType == typeof(EventResult))];

    /// <summary>A different value for each parameter, so that two swapped ones show.</summary>
    public static object[] ArgumentsFor(MethodInfo operation, Dictionary<string, object> data) =>
    [
        .. operation.GetParameters().Select(parameter => parameter.ParameterType switch
        {
            { IsInterface: true } => data,
            { IsEnum: true } type => Enum.ToObject(type, 1),
            var type => Convert.ChangeType(parameter.Position + 1, type),
        }),
    ];
}
