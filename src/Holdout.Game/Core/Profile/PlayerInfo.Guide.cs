/*
 * Reads and marks finished guide steps under their byte value; a step without an entry counts as
 * not learned, and marking one does not save.
 */
namespace Holdout.Game.Core;

public sealed partial class PlayerInfo
{
    public bool HasLearned(NewPlayerGuideStep lesson) => isShowNewPlayerGuideDic.GetValueOrDefault((byte)lesson);

    public void Learn(NewPlayerGuideStep lesson) => isShowNewPlayerGuideDic[(byte)lesson] = true;
}
