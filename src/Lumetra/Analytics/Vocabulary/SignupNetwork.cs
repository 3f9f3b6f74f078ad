namespace Corvane.GeneralAnalytics;

/// <summary>Whose account a player signed up with.</summary>
public enum SignupNetwork
{
    None,
    Internal,
    Facebook,
    Twitter,
    Google,
    GameCenter,
}
