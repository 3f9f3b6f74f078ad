namespace Lumetra.Composition;

/// <summary>The looks that the bird's eye can take.</summary>
internal enum Eye
{
    Open,
    Up,
    Shut,
    Happy,
    Wide,
    Dizzy,
}
