"""Region 1, a farmland valley: a farmyard between a red barn and a farmhouse, fields in rows, a stream, hills of trees."""
import math
import random

from cover import in_front, wall
from shapes import Terrain, broadleaf, fence, house, path, pool, rock, stand
from voxels import Grid, Noise

LOOK = {'skyTop': '#5C96DC', 'skyHorizon': '#CDE4F2', 'fog': '#C4DCEC', 'fogStart': 45, 'fogEnd': 140,
        'sun': [-0.45, -1.0, -0.35], 'ambient': 0.56}


def build():
    g = Grid(64, 24, 64)
    rnd = random.Random(1)
    hills, bumps = Noise(11, 14), Noise(12, 6)

    def height(x, z):
        side = max(0, abs(x - 30) - 12) * 0.42 + max(0, abs(z - 32) - 20) * 0.35
        return 4 + side + hills.at(x, z) * 3 + bumps.at(x, z) * 0.8

    t = Terrain(g, height)
    t.flatten(20, 24, 42, 45, 5)
    t.relax()
    patches = Noise(13, 5)

    def surface(x, z, top):
        if top >= 9 and patches.at(x, z) > 0.62:
            return 'stone'
        return 'grass_dark' if patches.at(x, z) > 0.55 else 'grass'

    t.paint(surface, lambda x, z, top: 'dirt', lambda x, z, top: 'stone')

    # The stream runs down the east of the valley; the farm track crosses it on a plank bridge.
    stream = [(x, z) for z in range(64) for x in range(64) if abs(x - (49 + 3 * math.sin(z * 0.11))) <= 1.2]
    for x, z in stream:
        t.h[x][z] = g.ground[x][z]
    pool(g, t, stream, 'water')
    for x in range(45, 55):
        for z in (35, 36, 37):
            if (x, z) in set(stream):
                g.set(x, g.ground[x][z] + 1, z, 'plank')

    path(g, [(31, 63), (31, 46), (31, 36), (30, 24), (26, 12), (24, 0)], 1, 'path', 'gravel', 7)
    path(g, [(31, 36), (42, 36), (56, 35), (63, 30)], 1, 'path', 'gravel', 7)

    # Fields: crop rows on the west, wheat behind fences on the south-east.
    for x in range(3, 17):
        for z in range(30, 56):
            if g.ground[x][z] <= 6:
                g.set(x, g.ground[x][z], z, 'dirt' if x % 3 == 0 else 'crop')
    for x in range(36, 45):
        for z in range(49, 60):
            if (x + z) % 5:
                g.set(x, g.ground[x][z] + 1, z, 'wheat')
    fence(g, (35, 48), (46, 48))
    fence(g, (35, 48), (35, 60))
    fence(g, (46, 48), (46, 60))
    fence(g, (2, 29), (18, 29))
    fence(g, (18, 29), (18, 44))

    # The farmyard: barn, farmhouse, a cart shed, hay bales and a well.
    house(g, 20, 25, 10, 9, 5, 'barn_red', 'roof', door='south,east', windows=None, height=5, trim='white_wash')
    house(g, 34, 26, 8, 7, 5, 'white_wash', 'tile_red', door='south', height=4, trim='wood')
    for px, pz in ((22, 38), (25, 38), (22, 41), (25, 41)):
        g.fill(px, 6, pz, px, 8, pz, 'wood')
    g.fill(21, 9, 37, 26, 9, 42, 'roof')
    for hx, hz in ((26, 40), (37, 41), (38, 42), (19, 35)):
        g.fill(hx, 6, hz, hx + 1, 7, hz + 1, 'hay')
    g.fill(34, 6, 37, 36, 6, 39, 'stone')
    g.fill(35, 6, 38, 35, 6, 38, 'water')
    g.fill(34, 7, 37, 34, 8, 37, 'wood')
    g.fill(36, 7, 39, 36, 8, 39, 'wood')
    g.fill(34, 9, 37, 36, 9, 39, 'roof')

    for tx, tz in ((6, 8), (12, 16), (56, 8), (58, 50), (6, 60), (14, 58), (56, 20), (24, 58), (44, 12), (3, 20), (60, 42), (10, 46)):
        if g.ground[tx][tz] >= 4 and g.get(tx, g.ground[tx][tz], tz) != g.id('water'):
            broadleaf(g, tx, tz, height=rnd.randint(3, 5))
    for i, (rx, rz) in enumerate(((18, 6), (40, 4), (60, 14), (4, 40), (52, 58), (28, 52))):
        rock(g, rx, rz, 2, 2, 'stone', 'stone_dark', seed=i)

    start = stand(g, 31, 42)
    spawns = [stand(g, x, z) for x, z in ((5, 5), (30, 2), (58, 4), (61, 28), (58, 60), (30, 61), (4, 58), (2, 26))]
    for s in spawns:
        x, z, along = in_front(s, start, 4)
        if (s[0], s[2]) in ((30, 2), (30, 61)):
            wall(g, x, z, along, 3, 3, 'hay')
        else:
            wall(g, x, z, along, 3, 3, 'leaves', thick=2)
    spawns = [stand(g, s[0], s[2]) for s in spawns]
    crates = [stand(g, x, z) for x, z in ((27, 35), (33, 35), (24, 44), (40, 44))]
    return g, start, 0, spawns, crates, [], [(8, 50, 14, 56)], LOOK
