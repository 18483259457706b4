/*
 * Names a buff's picture by effectType, so 7 gives buff_7.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Screens;

static class BuffPicture
{
    public static string Of(BuffDataTableItem buff) => $"ui://Package1/buff_{buff.effectType}";
}
