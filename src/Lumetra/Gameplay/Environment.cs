namespace Lumetra;

/// <summary>The theme of a level. Its number indexes the character art and the background colours.</summary>
public enum Environment
{
    City,
    Outdoor,
    Construction,
    Medieval,
    Space,
    Winter,
    FourthJuly,
    LNY2021,
    Halloween2021,
}
