/*
 * Checks the keyed values of a DataProfile, the clean-up around serialisation, the save event, the
 * DataManager's use of a template and the text form of DataProfileType. Three tests call a bare
 * DataProfile directly, and only one goes through DataManager.Instance. xUnit makes a new instance
 * of the class for each test, so each launches its own Robot with an empty scene and disposes it
 * at the end. Errors are expected at launch because one test provokes them and counts them.
 */
using Corvane.SaveData;
using static Corvane.SaveData.DataProfile;

namespace Lumetra.Tests.SaveData;

public sealed class DataProfileTests : IDisposable
{
    private readonly Robot game = Robot.Launch(new LaunchOptions { BuildScene = () => { }, ExpectsErrors = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_key_answers_only_in_the_type_that_it_was_last_given()
    {
        var profile = new DataProfile();
        // The second write replaces the first together with its type, so the int read finds
        // nothing and returns its fallback 7, not the stored 5.
        profile.WriteKeyedInt("key", 5);
        profile.WriteKeyedBool("key", true);

        Assert.Equal((7, true), (profile.ReadKeyedInt("key", 7), profile.ReadKeyedBool("key")));
        Assert.False(profile.ContainsKey("KEY"));
        Assert.Throws<ArgumentNullException>(() => profile.ReadKeyedInt(null!));
    }

    [Fact]
    public void Bad_stored_values_are_dropped_one_by_one_and_the_rest_survive()
    {
        (string? Key, KeyedDataType Type, string? Text)[] stored =
        [
            ("int", KeyedDataType.Int, " -3 "), ("flag", KeyedDataType.Bool, "TRUE"), ("text", KeyedDataType.String, null),
            ("int", KeyedDataType.Int, "4"), (null, KeyedDataType.Int, "1"), ("a", KeyedDataType.Int, "12x"),
            ("b", KeyedDataType.Float, "1,000"), ("c", KeyedDataType.Bool, "1"), ("d", (KeyedDataType)7, "1"),
        ];
        var profile = new DataProfile { keyedData = [.. stored.Select(s => new KeyedData { key = s.Key, type = s.Type, data = s.Text })] };

        // Of the nine entries three come back and six are reported. The first "int" wins over the
        // second, " -3 " is trimmed, and the null text of a string becomes an empty one.
        profile.ProcessPostDeserialisation();
        profile.ProcessPreSerialisation();

        Assert.Equal(["int=-3", "flag=True", "text="], profile.keyedData.Select(value => $"{value.key}={value.data}"));
        Assert.Equal(6, game.Errors.Count());
    }

    [Fact]
    public void Every_listener_hears_a_save_request_and_one_success_is_enough()
    {
        var (profile, heard) = (new DataProfile(), 0);
        Assert.False(profile.SaveProfile());

        // Both listeners share the counter, so the first returns true (1 == 1) and the second
        // false (2 == 1). Taking only the last answer would give false, and stopping at the first
        // success would leave the count at 1.
        profile.OnSaveProfile += _ => ++heard == 1;
        profile.OnSaveProfile += _ => ++heard == 1;
        Assert.True(profile.SaveProfile());
        Assert.Equal(2, heard);
    }

    [Fact]
    public void The_manager_starts_from_a_copy_of_its_template_and_lets_go_of_a_closed_profile()
    {
        var template = new DataProfile { keyedData = [new KeyedData { key = "gift", data = "50" }] };
        var manager = DataManager.Instance;
        manager.DefaultDataProfile = template;

        var profile = manager.GetProfile<DataProfile>()!;
        Assert.NotSame(template, profile);
        Assert.Equal(50, profile.ReadKeyedInt("gift"));
        Assert.Throws<InvalidCastException>(manager.GetProfile<SaveProfile>);

        Assert.True(manager.CloseProfile(saveBeforeClose: false));
        // The || goes on only while the result is false, so a pass means that all three calls were
        // made and refused.
        Assert.False(profile.SaveProfile() || manager.HasProfileData || manager.DeleteProfileData());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_profile_type_survives_as_its_short_name()
    {
        DataProfileType stored = typeof(SaveProfile);
        Assert.Equal("Lumetra.SaveProfile, Lumetra", stored.typeName);
        Assert.Equal(typeof(SaveProfile), new DataProfileType { typeName = stored.typeName }.Type);
        Assert.Null(new DataProfileType().Type);
        Assert.Throws<ArgumentException>(() => stored.Type = typeof(string));
    }
}
