namespace Lumetra;

/// <summary>The part of a store look-up's answer that is read.</summary>
public static class iTunesJSON
{
    public sealed record Rootobject(int resultCount, Result?[]? results);

    public sealed record Result(long trackId);
}
