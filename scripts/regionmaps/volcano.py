"""Region 5, a volcanic quarry: a pit cut in benches of banded rock under a smoking cone, lava below, mine works on the rim."""
import math
import random

from cover import in_front, wall
from shapes import Terrain, dead_tree, disc, fence, rock, stand
from voxels import Grid, Noise

LOOK = {'skyTop': '#34202A', 'skyHorizon': '#C8643C', 'fog': '#8A4430', 'fogStart': 50, 'fogEnd': 170,
        'sun': [0.3, -0.7, 0.6], 'ambient': 0.52}

MIDDLE = (60, 58)
RIM = 16
BENCH = 3
BOTTOM = 7
# The pit's floor, where lava runs in a channel; the feet of someone standing in the lava.
LAVA_FEET = BOTTOM
BANDS = ['basalt', 'ash', 'stone_dark', 'rust', 'ash', 'basalt', 'obsidian', 'stone_dark', 'ash']


def build():
    g = Grid(128, 48, 128)
    rnd = random.Random(5)
    rough, grain = Noise(51, 10), Noise(52, 7)

    def radius(x, z):
        a = math.atan2(z - MIDDLE[1], x - MIDDLE[0])
        return math.hypot(x - MIDDLE[0], (z - MIDDLE[1]) * 1.15) * (1 + 0.08 * math.sin(3 * a + 1))

    def height(x, z):
        r = radius(x, z)
        if r < 44:
            return max(BOTTOM, RIM - int((44 - r) // BENCH))
        cone = max(0.0, 30 - math.hypot(x - 112, z - 12) * 0.9)
        return RIM + rough.at(x, z) * 3 + cone

    t = Terrain(g, height)
    t.flatten(54, 96, 70, 104, RIM)
    t.relax()

    def surface(x, z, top):
        if top > RIM + 9:
            return 'ash' if grain.at(x, z) > 0.4 else 'basalt'
        if radius(x, z) < 44:
            return BANDS[(top - BOTTOM) % len(BANDS)]
        return 'gravel' if grain.at(x, z) > 0.62 else ('ash' if grain.at(x, z) > 0.35 else 'basalt')

    t.paint(surface, lambda x, z, top: BANDS[(top - BOTTOM + 1) % len(BANDS)], lambda x, z, top: 'basalt')

    # The cone smokes: lava in its crater.
    for x, z in disc(112, 12, 3, 3):
        if 0 <= x < 128 and 0 <= z < 128:
            g.fill(x, g.ground[x][z] - 1, z, x, g.ground[x][z], z, None)
            g.set(x, g.ground[x][z] - 2, z, 'lava')

    # Lava runs across the floor of the pit in a channel one block down, with two stone crossings.
    kills = []
    channel = [(x, z) for x in range(MIDDLE[0] - 16, MIDDLE[0] + 17) for z in range(MIDDLE[1] - 1, MIDDLE[1] + 2)
               if g.ground[x][z] == BOTTOM and abs(x - MIDDLE[0]) not in (6, 7) and abs(x - MIDDLE[0] + 12) > 1]
    for x, z in channel:
        g.set(x, BOTTOM, z, None)
        g.set(x, BOTTOM - 1, z, 'lava')
        g.ground[x][z] = BOTTOM - 1
    # One kill floor over each stretch of channel between crossings, all its rows together: wading over the
    # channel is one step into the lava, not one for every row of it. A stretch's box may take in a cell of
    # higher ground at its ends, where the kill floor lies inside the rock.
    left = set(channel)
    while left:
        todo = [left.pop()]
        cells = []
        while todo:
            x, z = todo.pop()
            cells.append((x, z))
            for n in ((x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1)):
                if n in left:
                    left.remove(n)
                    todo.append(n)
        xs, zs = [c[0] for c in cells], [c[1] for c in cells]
        kills.append(((min(xs), LAVA_FEET, min(zs)), (max(xs), LAVA_FEET, max(zs)), 40))
    # Lava pools on the lowest bench.
    for i, (px, pz) in enumerate(((MIDDLE[0] - 10, MIDDLE[1] + 8), (MIDDLE[0] + 9, MIDDLE[1] - 9))):
        cells = [(x, z) for x, z in disc(px, pz, 3, 2, seed=50 + i) if g.ground[x][z] == BOTTOM]
        for x, z in cells:
            g.set(x, BOTTOM, z, None)
            g.set(x, BOTTOM - 1, z, 'lava')
            g.ground[x][z] = BOTTOM - 1
        if not cells:
            continue
        xs, zs = [c[0] for c in cells], [c[1] for c in cells]
        kills.append(((min(xs), LAVA_FEET, min(zs)), (max(xs), LAVA_FEET, max(zs)), 40))

    # Mine works on the rim: a crane over the pit, scaffold towers, carts on rails, sulfur vents.
    kx, kz = 80, 88
    g.fill(kx, RIM + 1, kz, kx + 1, RIM + 14, kz + 1, 'metal_yellow')
    g.fill(kx, RIM + 14, kz - 14, kx + 1, RIM + 15, kz + 3, 'metal_yellow')
    g.fill(kx, RIM + 8, kz - 13, kx, RIM + 13, kz - 13, 'metal')
    g.fill(kx - 1, RIM + 6, kz - 14, kx + 1, RIM + 7, kz - 12, 'rust')
    g.fill(kx, RIM + 12, kz + 3, kx + 1, RIM + 14, kz + 5, 'stone_dark')
    for sx, sz in ((20, 40), (100, 74), (36, 96)):
        s = g.ground[sx][sz]
        for px, pz in ((sx, sz), (sx + 4, sz), (sx, sz + 4), (sx + 4, sz + 4)):
            g.fill(px, g.ground[px][pz] + 1, pz, px, s + 8, pz, 'wood_dark')
        g.fill(sx, s + 4, sz, sx + 4, s + 4, sz + 4, 'plank')
        g.fill(sx + 1, s + 4, sz + 1, sx + 3, s + 4, sz + 3, None)
        g.fill(sx - 1, s + 9, sz - 1, sx + 5, s + 9, sz + 5, 'plank')
    for rz in (100, 101):
        for x in range(30, 100):
            if g.ground[x][rz] <= RIM + 1 and x % 2 == 0:
                g.set(x, g.ground[x][rz], rz, 'rust')
    for cart in (44, 80):
        g.fill(cart, RIM + 1, 100, cart + 2, RIM + 2, 101, 'metal')
        g.fill(cart + 1, RIM + 2, 100, cart + 1, RIM + 2, 101, 'gravel')
    fence(g, (44, 93), (54, 93), post='metal', rail='rust')
    fence(g, (70, 93), (80, 93), post='metal', rail='rust')
    for vx, vz in ((30, 20), (96, 102), (18, 76), (60, 118)):
        for x, z in disc(vx, vz, 2, 2):
            g.set(x, g.ground[x][z], z, 'sulfur')
        g.set(vx, g.ground[vx][vz], vz, 'lava')

    # Basalt boulders, obsidian spires and burnt trees round the rim.
    for i in range(22):
        x, z = rnd.randint(6, 121), rnd.randint(6, 121)
        if radius(x, z) > 47 and g.ground[x][z] < RIM + 8:
            rock(g, x, z, rnd.randint(1, 3), rnd.randint(2, 4), 'basalt', 'obsidian', seed=60 + i)
    for x, z in ((14, 30), (110, 50), (26, 112), (86, 116), (8, 96), (50, 8)):
        h = g.ground[x][z]
        g.fill(x, h + 1, z, x + 1, h + 7, z + 1, 'obsidian')
        g.fill(x, h + 8, z, x, h + 10, z, 'obsidian')
    for _ in range(16):
        x, z = rnd.randint(4, 123), rnd.randint(4, 123)
        if radius(x, z) > 46:
            dead_tree(g, x, z, rnd)

    start = stand(g, 62, 103)
    spawns = [stand(g, x, z) for x, z in ((6, 6), (60, 4), (122, 40), (122, 90), (100, 122), (60, 123), (12, 120), (4, 64),
                                           (33, 20), (92, 112))]
    for s in spawns:
        x, z, along = in_front(s, start, 4)
        wall(g, x, z, along, 3, 4, 'basalt', top='obsidian', thick=2)
    spawns = [stand(g, s[0], s[2]) for s in spawns]
    crates = [stand(g, x, z) for x, z in ((57, 98), (67, 97), (52, 104), (72, 104), (MIDDLE[0], MIDDLE[1] + 14))]
    dangers = [(MIDDLE[0] - 6, MIDDLE[1] - 6, MIDDLE[0] + 6, MIDDLE[1] + 6), (24, 24, 34, 34), (94, 94, 104, 104)]
    return g, start, 0, spawns, crates, kills, dangers, LOOK
