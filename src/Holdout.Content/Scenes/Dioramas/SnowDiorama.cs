/*
 * Builds a snowy road scene in one constructor: ground, fixed props, then scattered ones. One
 * curve carries the snow bank, the slush and the treads, so they bend together.
 */
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.BaseProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Trees;
using static Holdout.Content.Scenes.SnowBase;

namespace Holdout.Content.Scenes;

sealed class SnowDiorama : Diorama
{
    public SnowDiorama()
        : base(WinterSun with { Fog = Color.Hex(0xC4DCF8).WithAlpha(0.85f) })
    {
        var road = Curve((0, -8), (0, 4), (2, 16), (-1, 30), (0, 44));
        Ground.Soil(Land, Snow, ShadedSnow);
        Ground.Dapple(Foreground, 3, Varied(seed => Ripples(0xA0B6E0, seed)), turn: 15);
        // The bank is 3.6 wide and the slush over it 3, which leaves 0.3 of pale edge on either
        // side.
        Ground.Coat(Line(3.6, 0xDCE6F8, road));
        Ground.Coat(Line(3, Slush, road));
        Ground.Coat(Treads(road));
        // The plot reaches further east than west because the road bends to 2 at a depth of 16.
        KeepClear(new Plot(-2, -8, 3, 20));

        Put(Radar, 7.2, 22, 215, 1.5);
        Put(Watchtower, -6.4, 19, 165, 1.3);
        Put(Hut, -9, 30, 150, 1.2);
        Put(Bunker, 2, 46, scale: 1.5);
        Put(Snowman, 3.1, 1.6, 205, 0.95);
        Put(SnowyPine, -4.9, 5.5, scale: 1.15);
        Put(SnowyPine, 6.6, 10);
        Put(Supplies, -3, 1.6, 160, 0.8);
        Put(StreetProps.Sandbags, 4.4, 8, 200);
        Put(IceSpikes, -2.7, -1.6, scale: 0.5);
        PutEach(MarkerFlag, (-2.2, 8), (3.6, 13));
        Backdrop(4, SnowyPine);
        Scatter(Foreground, 2.8, Drift, Drift, Sapling);
        Strew(Foreground, 1.9, Weeds);
    }
}
