namespace Lumetra;

/// <summary>The coin boost: for some hours after it starts, every win pays extra.</summary>
public sealed class Store : Component
{
    private const string StartKey = "CoinBoostStartDateTime";

    private DateTime cachedCoinBoostStartTime;

    public static Store Inst { get; private set; } = null!;

    /// <summary>When the last boost began. Setting it saves the profile.</summary>
    public DateTime CoinBoostStartTime
    {
        get => TimeUtils.ParseDateTime(Game.Data.ReadKeyedString(StartKey));
        set
        {
            cachedCoinBoostStartTime = value;
            Game.Data.WriteKeyedString(StartKey, TimeUtils.SerialiseDateTime(value));
            Game.Data.SaveProfile();
        }
    }

    public bool CoinBoostActive => TimeLeft > TimeSpan.Zero;

    private TimeSpan TimeLeft =>
        TimeSpan.FromHours(RemoteSync.CoinBoostDurationHrs) - (TimeUtils.Now - TimeUtils.NotAfterNow(cachedCoinBoostStartTime));

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        if (Game.IsSaveDataValid())
            cachedCoinBoostStartTime = CoinBoostStartTime;
    }

    protected override void OnFrame()
    {
        if (!Game.IsSaveDataValid())
            return;

        // A boost begun by a clock that was ahead, or before the clock was put back, runs its length from now and no longer.
        if (cachedCoinBoostStartTime > TimeUtils.Now)
            CoinBoostStartTime = TimeUtils.Now;

        var active = CoinBoostActive;
        EnableSwitch.UpdateUiElement(EnableSwitch.DataField.CoinBoostActive, active);
        if (active)
            TimeField.UpdateUiElement(TimeField.DataField.CoinBoostTimer, TimeLeft);
    }
}
