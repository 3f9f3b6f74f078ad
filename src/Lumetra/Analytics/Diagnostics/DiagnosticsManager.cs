/*
 * Feeds key and text pairs to the crash reports. A fixed value is written once, while a callback
 * is read when assigned and again each time OnFrame has counted up to the refresh rate. A key is
 * either fixed or dynamic, and the latest assignment decides which.
 */
namespace Corvane.Diagnostics;

/// <summary>Tells the <see cref="CrashReporter"/> what the game is doing, as fixed values or ones that are re-read now and then.</summary>
public sealed class DiagnosticsManager : Component
{
    private readonly Dictionary<string, Func<string?>?> dynamicMetaData = [];
    private float updateTimer;
    private float dynamicDataRefreshRate = 30;

    /// <summary>Seconds between readings of the dynamic values; 0 stops them.</summary>
    public float DynamicDataRefreshRate
    {
        get => dynamicDataRefreshRate;
        set => dynamicDataRefreshRate = Math.Max(value, 0);
    }

    private bool AppIsPaused { set => AssignMetaData("application_paused", value); }

    private bool AppIsQuitting { set => AssignMetaData("application_quitting", value); }

    public void AssignMetaData(string key, object? value)
    {
        RequireKey(key);
        // Without this, the next refresh would overwrite the fixed value with the old callback's
        // text.
        dynamicMetaData.Remove(key);
        CrashReporter.SetUserMetadata(key, value?.ToString());
    }

    public void AssignMetaData(string key, Func<string?>? dynamicCallback)
    {
        RequireKey(key);
        dynamicMetaData[key] = dynamicCallback;
        // Read at once so that a report made before the first refresh already has the value; a
        // null callback or null text removes the line.
        CrashReporter.SetUserMetadata(key, dynamicCallback?.Invoke());
    }

    protected override void OnCreate()
    {
        AppIsPaused = false;
        AppIsQuitting = false;
    }

    protected override void OnFrame()
    {
        if (dynamicDataRefreshRate == 0)
            return;

        updateTimer += Time.Delta;
        if (updateTimer >= dynamicDataRefreshRate)
            UpdateDynamicMetaData();
    }

    protected override void OnPauseChanged(bool paused) => AppIsPaused = paused;

    protected override void OnQuit() => AppIsQuitting = true;

    private static void RequireKey(string key)
    {
        if (string.IsNullOrEmpty(key))
            throw new ArgumentNullException();
    }

    private void UpdateDynamicMetaData()
    {
        // Starts again from zero instead of subtracting the rate, so one very long frame causes a
        // single reading.
        updateTimer = 0;
        foreach (var (key, read) in dynamicMetaData)
        {
            // Caught per key, so a failing callback keeps its last text and the others are still
            // read.
            try
            {
                if (read is not null)
                    CrashReporter.SetUserMetadata(key, read());
            }
            catch (Exception fault)
            {
                Log.Error($"Unable to update the dynamic meta-data for '{key}' as an exception occurred. {fault}", this);
            }
        }
    }
}
