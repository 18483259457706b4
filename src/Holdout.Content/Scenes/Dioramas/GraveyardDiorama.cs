/*
 * Builds a foggy graveyard scene in one constructor, on the turf, gravel, cobbles and moonlight
 * that the Graveyard map defines. One curve carries both the gravel and the cobbles, so bending it
 * moves the whole path.
 */
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.GraveyardProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Trees;
using static Holdout.Content.Scenes.Graveyard;

namespace Holdout.Content.Scenes;

sealed class GraveyardDiorama : Diorama
{
    public GraveyardDiorama()
        : base(Moonlight with { Fog = Color.Hex(0x5E96A0).WithAlpha(0.95f) })
    {
        var path = Curve((0, -8), (0, 4), (-1, 14), (4, 24), (7, 34));
        Ground.Soil(Land, Turf, DarkTurf);
        Ground.Dapple(Foreground, 4, Varied(seed => Blot(1.3, 0x527E7C, seed)));
        Ground.Coat(Line(2.8, Gravel, path));
        Ground.Coat(Trail(Cobbles, 0.8, path));
        // This rectangle covers the near part of the path; past 20 the path swings east, out of
        // it.
        KeepClear(new Plot(-1.8, -8, 1.8, 20));

        Put(Chapel, 8.5, 34, 198, 1.35);
        Put(Crypt, -6.8, 19, 160, 1.1);
        Put(DeadTree, -4.9, 7, 30, 1.7);
        Put(DeadTree, 7.4, 15, 200, 1.3);
        Put(Angel, 4.6, 17, 195, 0.9);
        Put(Lantern, 3.3, 3.5, scale: 1.1);
        Put(Headstone, -3, 1.6, 160, 1.1);
        Put(StoneCross, 4.2, 7, 200);
        Put(BrokenStone, -3.4, 10, 170);
        Put(Pumpkins, 2.5, -0.9, 205, 0.9);
        Put(Pumpkins, -2.8, 14, 165);
        Put(Candles, -2.2, -1.8);
        Fence(IronFence, (-18, 25), (0, 25));
        Backdrop(5, Cypress, DeadTree, StoneCross);
        // Starting at 5 keeps the scattered stones and brambles behind the props in front.
        Scatter(Foreground with { South = 5 }, 2.5, Headstone, StoneCross, Bramble);
        Strew(Foreground, 1.2, [.. Weeds, Litter.Toadstools(Palette.Cyan.Glowing)]);
    }
}
