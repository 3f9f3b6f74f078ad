/*
 * None comes first, so a field left unset reads as None.
 */
namespace Corvane.GeneralAnalytics;

/// <summary>What was shared.</summary>
public enum ShareKind
{
    None,
    TextOnly,
    Image,
    Video,
    Invite,
    Achievement,
}
