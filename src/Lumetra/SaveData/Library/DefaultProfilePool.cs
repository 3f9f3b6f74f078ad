/*
 * Maps each profile type to one template object, which is stored and handed out as it is, without
 * copying. Adding a type again replaces its template.
 */
namespace Corvane.SaveData;

/// <summary>A template profile for each type of profile.</summary>
public sealed class DefaultProfilePool
{
    public sealed class PoolEntry
    {
        public required DataProfileType type;
        public required DataProfile profile;
    }

    private readonly Dictionary<Type, DataProfile> contents = [];

    public DefaultProfilePool()
    {
    }

    public DefaultProfilePool(IEnumerable<PoolEntry> entries) => AddProfiles(entries);

    public void Clear() => contents.Clear();

    public void AddProfile(DataProfile profile) => contents[profile.GetType()] = profile;

    public void AddProfiles(IEnumerable<PoolEntry> entries)
    {
        // Entries before one whose type cannot be resolved stay added when this throws.
        foreach (var entry in entries)
            contents[entry.type.Type ?? throw new ArgumentException($"'{entry.type.typeName}' names no profile type")] = entry.profile;
    }

    public PoolEntry[] GetAssociations() => [.. contents.Select(entry => new PoolEntry { type = entry.Key, profile = entry.Value })];

    /// <summary>
    /// Matches the exact type only: a template held under a base or derived type is not found, and
    /// the answer is null.
    /// </summary>
    public DataProfile? GetAssociation(Type profileType) => contents.GetValueOrDefault(profileType);

    public TProfile? GetAssociation<TProfile>() where TProfile : DataProfile => GetAssociation(typeof(TProfile)) as TProfile;
}
