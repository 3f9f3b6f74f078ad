namespace Corvane.CrossPromo;

/// <summary>The media that a promotion has, or that a display can show.</summary>
[Flags]
public enum PromoUsage
{
    Still = 1,
    Video = 2,
}
