"""Region 3, a snowy pass: a valley winding between snow-capped ridges, pines, log cabins, a frozen lake, a crevasse."""
import math
import random

from cover import in_front, wall
from shapes import Terrain, disc, house, path, pine, rock, stand
from voxels import Grid, Noise

LOOK = {'skyTop': '#7E9CC4', 'skyHorizon': '#DDE6F0', 'fog': '#D6DFEA', 'fogStart': 28, 'fogEnd': 115,
        'sun': [0.5, -0.7, -0.4], 'ambient': 0.66}

FLOOR = 5
# The feet of someone fallen into the crevasse, two blocks down: a jump gets out.
CREVASSE = FLOOR - 1


def centre(z):
    """The middle of the pass at a row."""
    return 48 + 13 * math.sin(z * 0.045 + 0.6)


def build():
    g = Grid(96, 32, 96)
    rnd = random.Random(3)
    crags, bumps = Noise(31, 9), Noise(32, 4)

    def height(x, z):
        d = abs(x - centre(z))
        rise = max(0.0, d - 13) * 1.05
        return FLOOR + min(rise, 19) + crags.at(x, z) * min(6, rise * 0.6) + bumps.at(x, z) * 1.2

    t = Terrain(g, height)
    cx = int(centre(50))
    t.flatten(cx - 6, 44, cx + 6, 56, FLOOR)
    t.flatten(int(centre(22)) - 4, 18, int(centre(22)) + 6, 26, FLOOR)
    t.flatten(int(centre(70)) - 9, 69, int(centre(70)) + 9, 72, FLOOR, margin=2)
    t.relax()
    shade = Noise(33, 5)

    def surface(x, z, top):
        steep = max(abs(top - t.h[a][b]) for a, b in ((x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1)) if 0 <= a < 96 and 0 <= b < 96)
        if steep and 8 < top < 20 and shade.at(x, z) > 0.55:
            return 'stone'
        return 'snow_shade' if shade.at(x + 40, z) > 0.6 else 'snow'

    t.paint(surface, lambda x, z, top: 'stone', lambda x, z, top: 'stone_dark')

    # The frozen lake in the north of the pass.
    lake = disc(centre(10) + 2, 10, 7, 5, 0.25, seed=3)
    for x, z in lake:
        g.set(x, g.ground[x][z], z, 'ice')

    # The trail up the middle of the pass, trodden to gravel.
    path(g, [(centre(z), z) for z in range(0, 96, 8)] + [(centre(95), 95)], 1, 'gravel', 'snow_shade', 4)

    # The crevasse across the south of the pass, with a plank bridge in the middle.
    bridge = int(centre(70))
    # Each run of the crevasse ends in a ledge one block down, so whoever is knocked in walks out.
    for x in range(bridge - 8, bridge + 9):
        for z in (70, 71):
            if abs(x - bridge) <= 1:
                g.set(x, FLOOR, z, 'plank')
                continue
            ledge = abs(x - bridge) in (2, 8)
            g.fill(x, CREVASSE + (1 if ledge else 0), z, x, FLOOR, z, None)
            g.set(x, CREVASSE - (0 if ledge else 1), z, 'snow_shade' if ledge else 'ice')
            g.ground[x][z] = CREVASSE - (0 if ledge else 1)
    kills = [((bridge - 7, CREVASSE, 70), (bridge - 3, CREVASSE, 71), 40), ((bridge + 3, CREVASSE, 70), (bridge + 7, CREVASSE, 71), 40)]

    # Log cabins by the trail and a stone lookout tower.
    cabins = [(cx - 12, 46, 7, 6, 'east'), (cx + 7, 50, 6, 7, 'west'), (int(centre(22)) - 3, 19, 8, 6, 'south')]
    for hx, hz, w, d, door in cabins:
        floor = g.ground[hx + w // 2][hz + d // 2]
        for x in range(hx, hx + w):
            for z in range(hz, hz + d):
                g.fill(x, g.ground[x][z] + 1, z, x, floor, z, 'stone')
        house(g, hx, hz, w, d, floor, 'wood_dark', 'roof', door=door, windows='glass', height=4, trim='wood')
        ridge = floor + 4 + (w + 2) // 2 + 1
        for x in range(hx - 1, hx + w + 1):
            for z in range(hz - 1, hz + d + 1):
                top = g.top(x, z)
                if top > floor + 4 and top <= ridge:
                    g.set(x, top + 1, z, 'snow')
    tx, tz = int(centre(60)) + 9, 60
    floor = g.ground[tx][tz]
    g.fill(tx - 2, floor + 1, tz - 2, tx + 2, floor + 9, tz + 2, 'stone')
    g.fill(tx - 1, floor + 1, tz - 1, tx + 1, floor + 9, tz + 1, None)
    g.fill(tx - 1, floor + 1, tz - 2, tx, floor + 2, tz - 2, None)
    g.fill(tx - 3, floor + 10, tz - 3, tx + 3, floor + 10, tz + 3, 'plank')
    g.fill(tx - 3, floor + 11, tz - 3, tx + 3, floor + 11, tz + 3, 'wood')
    g.fill(tx - 2, floor + 11, tz - 2, tx + 2, floor + 11, tz + 2, None)
    g.fill(tx - 3, floor + 14, tz - 3, tx + 3, floor + 14, tz + 3, 'roof')
    g.fill(tx - 2, floor + 15, tz - 2, tx + 2, floor + 15, tz + 2, 'snow')

    # Pines on the lower slopes, boulders in the pass.
    for _ in range(70):
        x, z = rnd.randint(3, 92), rnd.randint(3, 92)
        d = abs(x - centre(z))
        if 9 < d < 30 and g.get(x, g.ground[x][z], z) != g.id('ice') and g.ground[x][z] < 22 and not (64 <= z <= 77):
            # On a slope the branches start out of a step's reach from the hillside above, so nobody walks onto them.
            around = max(g.ground[a][b] for a in range(max(0, x - 3), min(96, x + 4)) for b in range(max(0, z - 3), min(96, z + 4)))
            pine(g, x, z, cap='snow', height=rnd.randint(5, 8), lift=max(0, around - g.ground[x][z]))
    for i, (rx, rz) in enumerate(((centre(34) - 6, 34), (centre(40) + 7, 40), (centre(84) - 4, 84), (centre(62) - 8, 62), (centre(28) + 8, 28))):
        rock(g, int(rx), rz, 2, 3, 'stone', 'snow', seed=30 + i)

    start = stand(g, cx, 54)
    spawns = [stand(g, int(centre(z)) + dx, z) for z, dx in ((3, -4), (4, 6), (30, -9), (92, -3), (92, 5), (84, 9), (26, 9), (40, -11))]
    for s in spawns:
        x, z, along = in_front(s, start, 4)
        wall(g, x, z, along, 3, 3, 'stone', top='snow', thick=2)
    spawns = [stand(g, s[0], s[2]) for s in spawns]
    crates = [stand(g, x, z) for x, z in ((cx - 3, 47), (cx + 4, 45), (cx - 2, 60), (int(centre(24)) + 5, 24))]
    return g, start, 0, spawns, crates, kills, [(tx - 3, tz + 4, tx + 3, tz + 8)], LOOK
