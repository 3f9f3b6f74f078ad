/*
 * Draws a promotion from the usable pool and shows it under either the still or the video root.
 * Enabling leads through RefreshPromotion and Show to SetDisplayVisible, which has
 * SetupPromoDisplay fill in the media. CurrentPromo carries the choice to OpenActivePromotion and
 * is cleared on disabling.
 */
using Lumetra;

namespace Corvane.CrossPromo;

/// <summary>Shows one promotion, drawn by weight each time it appears, as a video or else as a still.</summary>
public sealed class CrossPromoDisplay : Component
{
    public CrossPromoDataCollection? promoData;
    public PromoUsage supportedPromotions = PromoUsage.Still | PromoUsage.Video;
    public bool selectPromoOnEnable = true;
    public SceneObject? promotionDisplayRoot;
    public SceneObject? stillPromotionRoot;
    public SceneObject? videoPromotionRoot;
    public Image? stillPromotionalDisplay;
    public VideoPlayer? videoPromotionalDisplay;

    public CrossPromoData? CurrentPromo { get; private set; }

    public static bool GetWeightedItem(List<CrossPromoData>? items, out CrossPromoData? selected) =>
        HaldorUtils.GetWeightedItem(items, item => item!.selectionWeight, out selected);

    /// <summary>
    /// Returns false, with the reason logged, if nothing could be drawn; CurrentPromo and the
    /// visible objects are then left as they were.
    /// </summary>
    public bool RefreshPromotion()
    {
        if (promoData?.GetUsableDataPool(supportedPromotions) is not { } pool)
            Log.Error("Can't display cross promotional data, no promo data assigned");
        else if (pool.Count == 0)
            Log.Warning("Unable to find Cross Promotional items that can be displayed on the current display");
        else if (!GetWeightedItem(pool, out var drawn))
            Log.Warning("Unable to draw a Cross Promotional item for display");
        else
            return Show(drawn);
        return false;
    }

    /// <summary>
    /// Showing without a current promotion activates the outer root but hides both the still and
    /// the video.
    /// </summary>
    public void SetDisplayVisible(bool state)
    {
        promotionDisplayRoot?.SetActive(state);
        if (state && CurrentPromo is not null)
        {
            SetupPromoDisplay(CurrentPromo);
            return;
        }

        stillPromotionRoot?.SetActive(false);
        videoPromotionRoot?.SetActive(false);
    }

    public void SetupPromoDisplay(CrossPromoData data)
    {
        // Only kinds that both sides support count, and video wins over still. A promotion with
        // both, on a display for stills alone, shows its still.
        var asVideo = (data.promoUsage & supportedPromotions).HasFlag(PromoUsage.Video);
        stillPromotionRoot?.SetActive(!asVideo);
        videoPromotionRoot?.SetActive(asVideo);
        if (asVideo)
            videoPromotionalDisplay?.Play(data.videoClip);
        else
            stillPromotionalDisplay?.Sprite = data.stillImage;
    }

    public void OpenActivePromotion()
    {
        if (CurrentPromo is null)
            Log.Error("Unable to open the active promotion, there is none assigned");
        else
            CrossPromoDataCollection.OpenPromotion(CurrentPromo);
    }

    protected override void OnEnable()
    {
        // With selectPromoOnEnable off, nothing is drawn or hidden here, and the caller must start
        // the display.
        if (selectPromoOnEnable && !RefreshPromotion())
            SetDisplayVisible(false);
    }

    protected override void OnDisable() => CurrentPromo = null;

    private bool Show(CrossPromoData? promo)
    {
        CurrentPromo = promo;
        SetDisplayVisible(true);
        return true;
    }
}
