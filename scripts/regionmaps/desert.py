"""Region 2, a desert town: adobe houses with flat roofs round a market square, a walled town in the dunes, an oasis."""
import math
import random

from cover import in_front, wall
from shapes import Terrain, cactus, disc, house, palm, path, pool, rock, stand
from voxels import Grid, Noise

LOOK = {'skyTop': '#4E86CC', 'skyHorizon': '#F2DCAE', 'fog': '#EAD2A4', 'fogStart': 40, 'fogEnd': 150,
        'sun': [-0.2, -1.0, 0.25], 'ambient': 0.62}

TOWN = (18, 18, 61, 61)
LEVEL = 5
# Where the feet of someone fallen into the sinkhole are.
SINK = 8


def build():
    g = Grid(80, 24, 80)
    rnd = random.Random(2)
    dunes, ripple = Noise(21, 12), Noise(22, 5)

    def height(x, z):
        edge = max(0, TOWN[0] - x, x - TOWN[2], TOWN[1] - z, z - TOWN[3])
        crest = 1.6 * math.sin((x * 0.8 + z * 0.6) * 0.14) + dunes.at(x, z) * 4
        return LEVEL + min(edge, 10) * 0.35 + crest * min(1.0, edge / 6) + ripple.at(x, z) * 0.6

    t = Terrain(g, height)
    t.flatten(*TOWN, LEVEL)
    t.flatten(60, 62, 70, 70, SINK)
    t.relax()
    shade = Noise(23, 4)
    t.paint(lambda x, z, top: 'sand_dark' if shade.at(x, z) > 0.6 else 'sand',
            lambda x, z, top: 'sand', lambda x, z, top: 'sandstone')

    # Streets of packed earth, the square paved.
    for x in range(TOWN[0], TOWN[2] + 1):
        for z in range(TOWN[1], TOWN[3] + 1):
            if abs(x - 40) <= 2 or abs(z - 40) <= 2:
                g.set(x, LEVEL, z, 'path')
    g.fill(33, LEVEL, 33, 47, LEVEL, 47, 'sandstone')
    for x in range(33, 48, 2):
        for z in range(33, 48, 2):
            g.set(x, LEVEL, z, 'sand_dark')

    # The town wall, with a gate on each side and towers on the corners.
    x0, z0, x1, z1 = TOWN
    for x in range(x0, x1 + 1):
        for z in (z0, z1):
            g.fill(x, LEVEL + 1, z, x, LEVEL + 4, z, 'sandstone')
    for z in range(z0, z1 + 1):
        for x in (x0, x1):
            g.fill(x, LEVEL + 1, z, x, LEVEL + 4, z, 'sandstone')
    for i in range(x0, x1 + 1, 2):
        for a, b in ((i, z0), (i, z1), (x0, i), (x1, i)):
            if x0 <= a <= x1 and z0 <= b <= z1:
                g.set(a, LEVEL + 5, b, 'sandstone')
    for gx, gz in ((40, z0), (40, z1), (x0, 40), (x1, 40)):
        if gz in (z0, z1):
            g.fill(gx - 2, LEVEL + 1, gz, gx + 2, LEVEL + 3, gz, None)
            g.fill(gx - 3, LEVEL + 4, gz, gx + 3, LEVEL + 4, gz, 'wood')
        else:
            g.fill(gx, LEVEL + 1, gz - 2, gx, LEVEL + 3, gz + 2, None)
            g.fill(gx, LEVEL + 4, gz - 3, gx, LEVEL + 4, gz + 3, 'wood')
    for cx, cz in ((x0, z0), (x1, z0), (x0, z1), (x1, z1)):
        g.fill(cx - 1, LEVEL + 1, cz - 1, cx + 1, LEVEL + 7, cz + 1, 'adobe')
        g.fill(cx - 1, LEVEL + 8, cz - 1, cx + 1, LEVEL + 8, cz + 1, 'sandstone')

    # Houses in the four quarters, doors on the streets; a few are two storeys.
    quarters = [(21, 21), (44, 21), (21, 44), (44, 44)]
    for qi, (qx, qz) in enumerate(quarters):
        spots = [(qx, qz, 7, 6), (qx + 8, qz + 1, 6, 7), (qx + 1, qz + 9, 6, 6), (qx + 9, qz + 10, 7, 5)]
        for hi, (hx, hz, w, d) in enumerate(spots):
            if (qi, hi) in ((0, 3), (1, 2), (2, 1), (3, 0)):
                continue
            toward = ('east' if hx < 40 else 'west') if hi % 2 else ('south' if hz < 40 else 'north')
            tall = (qi + hi) % 3 == 0
            house(g, hx, hz, w, d, LEVEL, 'adobe', 'sandstone', door=toward, windows='wood_dark',
                  height=7 if tall else 4, flat=True)
            if hi == 1:
                g.fill(hx + 1, LEVEL + (8 if tall else 5), hz + 1, hx + 2, LEVEL + (8 if tall else 5), hz + 2, 'cloth_blue')

    # Market stalls with awnings and a well in the square.
    for sx, sz, cloth in ((34, 35, 'cloth_red'), (44, 35, 'cloth_blue'), (34, 44, 'cloth_blue'), (44, 44, 'cloth_red')):
        g.fill(sx, LEVEL + 1, sz, sx + 2, LEVEL + 1, sz, 'plank')
        for px, pz in ((sx, sz - 1), (sx + 2, sz - 1), (sx, sz + 1), (sx + 2, sz + 1)):
            g.fill(px, LEVEL + 1, pz, px, LEVEL + 3, pz, 'wood')
        g.fill(sx - 1, LEVEL + 4, sz - 1, sx + 3, LEVEL + 4, sz + 1, cloth)
    g.fill(39, LEVEL + 1, 39, 41, LEVEL + 1, 41, 'sandstone')
    g.set(40, LEVEL + 1, 40, 'water')
    g.fill(39, LEVEL + 2, 39, 39, LEVEL + 3, 39, 'wood')
    g.fill(41, LEVEL + 2, 41, 41, LEVEL + 3, 41, 'wood')
    g.fill(39, LEVEL + 4, 39, 41, LEVEL + 4, 41, 'tile_red')

    # The oasis outside the west gate: a pool under palms.
    oasis = disc(9, 40, 4, 6, 0.2, seed=2)
    for x, z in oasis:
        t.h[x][z] = g.ground[x][z]
    pool(g, t, oasis, 'water')
    for px, pz in ((4, 33), (14, 35), (5, 47), (13, 46), (9, 31)):
        palm(g, px, pz)
    for px, pz in ((30, 30), (50, 49), (27, 52)):
        palm(g, px, pz)

    path(g, [(40, 18), (40, 0)], 1, 'path')
    path(g, [(40, 61), (42, 79)], 1, 'path')

    for cx, cz in ((8, 10), (70, 12), (66, 70), (12, 68), (30, 8), (72, 30), (50, 72), (6, 58), (58, 4), (74, 52)):
        cactus(g, cx, cz, rnd)
    for i, (rx, rz) in enumerate(((14, 14), (64, 8), (70, 64), (10, 74), (48, 6), (74, 44))):
        rock(g, rx, rz, 2, 3, 'sandstone', 'sand_dark', seed=20 + i)

    # A sinkhole in the dunes to the south-east.
    sink = disc(65, 66, 3, 2, seed=3)
    pool(g, t, sink, 'sand_dark')
    kills = [((62, SINK, 64), (68, SINK, 68), 40)]

    start = stand(g, 40, 53)
    spawns = [stand(g, x, z) for x, z in ((5, 5), (36, 3), (75, 6), (76, 36), (74, 75), (44, 76), (4, 74), (3, 22))]
    for s in spawns:
        x, z, along = in_front(s, start, 4)
        wall(g, x, z, along, 3, 3, 'sandstone', top='sand_dark')
    spawns = [stand(g, s[0], s[2]) for s in spawns]
    crates = [stand(g, x, z) for x, z in ((37, 33), (46, 38), (33, 46), (38, 25), (55, 41))]
    return g, start, 0, spawns, crates, kills, [(66, 20, 72, 26)], LOOK
