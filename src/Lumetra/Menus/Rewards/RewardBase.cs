namespace Lumetra;

/// <summary>Something to give away. It knows whether it can still be given, how it looks, and how to give itself.</summary>
public abstract class RewardBase
{
    /// <summary>What the log calls this reward.</summary>
    public string name = "";

    /// <summary>Show <see cref="overrideRewardInfo"/> instead of what the reward works out for itself.</summary>
    public bool overrideScriptedInfo = true;

    public RewardInfo overrideRewardInfo;

    /// <summary>Whether giving it now would give anything.</summary>
    public virtual bool CanGiveReward => true;

    /// <summary>What the reward would give now. Read it before giving: a pen reward moves on to its next pen.</summary>
    public RewardInfo Info => overrideScriptedInfo ? overrideRewardInfo : GenerateRewardInfo();

    public virtual RewardInfo GenerateRewardInfo() =>
        throw new InvalidOperationException($"{this} needs to have the reward info overridden and defined in the inspector");

    /// <summary>Gives the reward and saves it. False when there was nothing to give.</summary>
    public abstract bool ApplyReward();

    /// <summary><see cref="ApplyReward"/> in a form that a screen's event can be bound to.</summary>
    public void ApplyRewardUI() => ApplyReward();
}
