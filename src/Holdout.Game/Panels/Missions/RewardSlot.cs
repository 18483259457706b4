using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Panels;

/// <summary>The picture and the text of one reward in a row.</summary>
readonly record struct RewardSlot(Loader Picture, TextField Label)
{
    /// <summary>Shows the amounts above 0, in the order of the parameters, as far as the slots reach.</summary>
    public static void Fill(RewardSlot[] slots, int shards, int diamonds, int energy, int gold)
    {
        (AwardType Kind, int Amount)[] rewards =
            [(AwardType.Debris, shards), (AwardType.Diamond, diamonds), (AwardType.Energy, energy), (AwardType.Gold, gold)];

        Array.ForEach(slots, slot => slot.Clear());
        foreach (var (slot, (kind, amount)) in slots.Zip(rewards.Where(reward => reward.Amount > 0)))
            slot.Show($"{kind}", $"x {amount}");
    }

    public void Show(string picture, string text)
    {
        (Picture.Url, Label.Text) = ($"ui://Package1/{picture}", text);
        Picture.Visible = Label.Visible = true;
    }

    public void Clear()
    {
        (Picture.Url, Label.Text) = (null, "");
        Picture.Visible = Label.Visible = false;
    }
}
