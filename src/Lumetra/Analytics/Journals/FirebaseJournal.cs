/*
 * Records each event's name and parameters as one line, with the collection switch mapped onto the
 * journal's own Enabled, so events logged while it is off are dropped.
 */
using Corvane.GeneralAnalytics.Systems;

namespace Corvane.GeneralAnalytics.Journals;

/// <summary>The file behind the <see cref="FirebaseAnalytics"/> sink.</summary>
public sealed class FirebaseJournal() : Journal("firebase"), IFirebaseSdk
{
    public void SetAnalyticsCollectionEnabled(bool enabled) => Enabled = enabled;

    public void LogEvent(string? name, Parameter[] parameters) =>
        Write(nameof(LogEvent), ("name", name), ("parameters", parameters.Select(parameter => (parameter.Name, parameter.Value))));
}
