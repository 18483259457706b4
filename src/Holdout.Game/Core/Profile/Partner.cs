namespace Holdout.Game.Core;

/// <summary>The saved record of one partner.</summary>
public sealed class Partner
{
    /// <summary>The partner's id.</summary>
    public int type;

    /// <summary>0 while the partner is not owned.</summary>
    public int lv;
    public int starLv;

    /// <summary>One less than the level of the skill row in use.</summary>
    public int skillLv;
}
