/*
 * Fills a popup window from a request. Replace notes each label's own row before changing it, and
 * RestoreOwnTexts puts the rows back when TryShowNext takes the next request, not when the popup
 * closes.
 */
using Corvane;

namespace Lumetra;

public abstract partial class PopupMessageBase
{
    private readonly Stack<(UILocLabelText Label, int OwnRow)> replacedTexts = [];
    private SceneObject? spawnedImage;

    private void Populate(PopupWindowContainer window, PopupInfo request)
    {
        Replace(window.titleText, request.titleLabelsID);
        Replace(window.messageText, request.messageLabelsID);
        if (request.messageLabelsID != LocIDs.None)
            window.messageText?.SetSubstituteStrings(request.messageSubstrings);

        if (window.imageContainer is { } slot)
            PlaceImage(slot, request.imagePrefab);

        // Buttons beyond the request's captions keep their own words: with one caption for two
        // buttons, index 1 finds none.
        foreach (var (index, caption) in window.confirmButtonText.Index())
        {
            Replace(caption, request.confirmLabelsID.ElementAtOrDefault(index));
            caption?.SetSubstituteStrings(request.confirmSubstrings);
        }

        Replace(window.cancelButtonText, request.cancelLabelsID);
    }

    private void Replace(UILocLabelText? label, LocIDs text)
    {
        if (label is null || text == LocIDs.None)
            return;
        replacedTexts.Push((label, label.csvLineNo));
        label.SetCSVLineNo(text);
    }

    /// <summary>Keeps one request's words from turning up in the next that uses the same window.</summary>
    private void RestoreOwnTexts()
    {
        // Newest first, so a label taken from row 5 to 9 and then 12 goes back through 9 to 5.
        while (replacedTexts.TryPop(out var replaced))
            replaced.Label.SetCSVLineNo(replaced.OwnRow);
    }

    private void PlaceImage(SceneObject slot, SceneObject? template)
    {
        slot.SetActive(template is not null);
        if (template is null)
            return;

        // Hidden before it is destroyed, so the old copy can't show beside the new one even if its
        // destruction comes later.
        spawnedImage?.SetActive(false);
        spawnedImage?.Destroy();
        spawnedImage = slot.Attach(Template.Copy(template));
    }
}
