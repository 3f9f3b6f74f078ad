using Corvane.LocalisationOverrides;

namespace Corvane;

/// <summary>Keeps a row of the string table showing in the current language. Its kinds say where the text goes.</summary>
public abstract partial class UILocLabelBase : Component
{
    /// <summary>When off, the label leaves its text alone.</summary>
    public bool isTranslated = true;

    /// <summary>The row to show; 0 shows nothing.</summary>
    public int csvLineNo = 1;

    /// <summary>What replaces "[0]", "[1]" ... in the row.</summary>
    public string?[]? substituteStrings;

    private string directText = "";
    private bool isSetDirectly;

    public virtual Color TextColour { get; set; }

    protected abstract bool IsTextInitialised { get; }

    /// <summary>What stands in for an empty cell.</summary>
    protected virtual string DefaultText => "MISSING!";

    /// <summary>Shows a text as it stands, until a row is set again.</summary>
    public void SetTextDirectly(string text)
    {
        (directText, isSetDirectly) = (text, true);
        if (IsTextInitialised)
            SetTextContent(directText, isRightToLeftLanguage: false);
    }

    public virtual void Refresh()
    {
        if (isSetDirectly || !isTranslated)
            return;

        if (csvLineNo != 0)
            ShowRow();
        else if (IsTextInitialised)
            SetTextContent("", isRightToLeftLanguage: false);
    }

    protected abstract void Init();

    protected abstract void SetTextContent(string text, bool isRightToLeftLanguage);

    protected virtual void OverrideFont(FontOverrideScriptable? fontOverride)
    {
    }

    protected override void OnCreate() => EnsureInitialised();

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    /// <summary>The text element on the label's own object.</summary>
    protected Label FindLabel() =>
        Owner.Find<Label>() ?? throw new InvalidOperationException($"Could not find Text component attached to '{Name}'");

    protected void EnsureInitialised()
    {
        if (!IsTextInitialised)
            Init();
    }

    private void ShowRow()
    {
        if (LocManager.Instance is not { } manager)
            return;

        if (!manager.Get(csvLineNo, out var text))
        {
            Debug.LogError($"{Name}: You are trying to use CSV Line No {csvLineNo}. However, this Line No does not exist", this);
            return;
        }

        EnsureInitialised();
        OverrideFont(LocManager.GetOverrideFont());
        SetTextContent(LocManager.Substitute(text.Length > 0 ? text : DefaultText, substituteStrings), manager.IsLanguageRightToLeft());
    }
}
