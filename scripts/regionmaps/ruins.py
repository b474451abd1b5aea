"""Region 4, a ruined city: cracked streets between gutted blocks, burnt-out cars, rubble, a flooded crater, an overgrown park."""
import random

from cover import in_front, wall
from shapes import Terrain, broadleaf, dead_tree, disc, house, pool, rock, ruin, stand
from voxels import Grid, Noise

LOOK = {'skyTop': '#6E7A86', 'skyHorizon': '#BEB8A8', 'fog': '#A8A496', 'fogStart': 30, 'fogEnd': 120,
        'sun': [-0.6, -0.8, 0.2], 'ambient': 0.52}

LEVEL = 4
# Streets run every BLOCK cells, STREET wide; the blocks between hold the buildings.
BLOCK = 22
STREET = 6


def street(v):
    return v % BLOCK < STREET


def build():
    g = Grid(112, 32, 112)
    rnd = random.Random(4)
    cracks, moss = Noise(41, 6), Noise(42, 9)
    t = Terrain(g, lambda x, z: LEVEL + (1 if not street(x) and not street(z) and moss.at(x, z) > 0.7 else 0))
    t.relax()

    def surface(x, z, top):
        if street(x) or street(z):
            edge = (x % BLOCK in (0, STREET - 1)) or (z % BLOCK in (0, STREET - 1))
            if edge:
                return 'concrete'
            return 'gravel' if cracks.at(x, z) > 0.68 else 'asphalt'
        return 'moss' if moss.at(x, z) > 0.6 else ('grass_dark' if moss.at(x, z) > 0.5 else 'concrete_dark')

    t.paint(surface, lambda x, z, top: 'dirt', lambda x, z, top: 'stone')

    # White lines down the middle of the streets.
    for v in range(0, 112):
        for s in range(0, 112, BLOCK):
            if v % 8 < 4 and not street(v):
                g.set(s + STREET // 2, LEVEL, v, 'white_wash')
                g.set(v, LEVEL, s + STREET // 2, 'white_wash')

    # Each block: a ruin or two, with the middle block left as an overgrown park round a fountain.
    walls = ['concrete', 'brick', 'brick_dark', 'concrete_dark']
    for bx in range(STREET, 112, BLOCK):
        for bz in range(STREET, 112, BLOCK):
            inner = BLOCK - STREET
            if (bx, bz) == (STREET + 2 * BLOCK, STREET + 2 * BLOCK):
                continue
            kind = (bx // BLOCK * 3 + bz // BLOCK) % 4
            w = walls[kind]
            if kind == 0:
                ruin(g, bx + 1, bz + 1, inner - 2, inner - 2, LEVEL, w, rnd, height=rnd.randint(10, 15), floors=(4, 8))
            elif kind == 1:
                ruin(g, bx + 1, bz + 1, inner // 2, inner - 2, LEVEL, w, rnd, height=rnd.randint(6, 9))
                ruin(g, bx + inner // 2 + 2, bz + 2, inner // 2 - 3, inner // 2, LEVEL, walls[(kind + 1) % 4], rnd, height=5)
            elif kind == 2:
                house(g, bx + 2, bz + 2, inner - 5, inner - 6, LEVEL, w, 'concrete_dark', door='south,west', windows='glass', height=5, flat=True)
                g.fill(bx + 4, LEVEL + 6, bz + 4, bx + 7, LEVEL + 8, bz + 6, None)
                for _ in range(6):
                    x, z = rnd.randint(bx + 1, bx + inner - 2), rnd.randint(bz + 1, bz + inner - 2)
                    g.set(x, g.top(x, z) + 1, z, 'rubble')
            else:
                ruin(g, bx + 2, bz + 1, inner - 4, inner - 3, LEVEL, w, rnd, height=rnd.randint(8, 12), floors=(4,))
                rock(g, bx + inner - 3, bz + inner - 3, 2, 2, 'rubble', 'concrete', seed=bx + bz)

    # The park: grass gone wild, trees alive and dead, a dry fountain.
    px, pz = STREET + 2 * BLOCK, STREET + 2 * BLOCK
    for x in range(px, px + BLOCK - STREET):
        for z in range(pz, pz + BLOCK - STREET):
            g.set(x, g.ground[x][z], z, 'grass' if moss.at(x, z) > 0.4 else 'grass_dark')
    fx, fz = px + 8, pz + 4
    g.fill(fx - 2, LEVEL + 1, fz - 2, fx + 2, LEVEL + 1, fz + 2, 'concrete')
    g.fill(fx - 1, LEVEL + 1, fz - 1, fx + 1, LEVEL + 1, fz + 1, 'water')
    g.fill(fx, LEVEL + 1, fz, fx, LEVEL + 3, fz, 'concrete')
    broadleaf(g, px + 2, pz + 3, height=4)
    broadleaf(g, px + 13, pz + 12, height=5)
    dead_tree(g, px + 3, pz + 13, rnd)
    dead_tree(g, px + 14, pz + 2, rnd)

    # Burnt-out cars along the streets.
    for i in range(18):
        s = rnd.randrange(0, 112, BLOCK) + rnd.choice([1, 3])
        v = rnd.randint(2, 105)
        if street(v):
            continue
        body = rnd.choice(['rust', 'metal', 'cloth_red'])
        if i % 2:
            g.fill(s, LEVEL + 1, v, s + 1, LEVEL + 1, v + 3, body)
            g.fill(s, LEVEL + 2, v + 1, s + 1, LEVEL + 2, v + 2, 'metal')
        else:
            g.fill(v, LEVEL + 1, s, v + 3, LEVEL + 1, s + 1, body)
            g.fill(v + 1, LEVEL + 2, s, v + 2, LEVEL + 2, s + 1, 'metal')

    # A bomb crater in a crossing, flooded.
    crater = disc(BLOCK + STREET // 2, 3 * BLOCK + STREET // 2, 3, 3, 0.2, seed=4)
    pool(g, t, crater, 'water')

    start = stand(g, px + 8, pz + 12)
    spawns = [stand(g, x, z) for x, z in ((2, 2), (46, 2), (90, 2), (110, 36), (110, 90), (68, 110), (24, 110), (2, 68))]
    for s in spawns:
        x, z, along = in_front(s, start, 4)
        wall(g, x, z, along, 3, 4, 'rubble', top='concrete_dark', thick=2)
    spawns = [stand(g, s[0], s[2]) for s in spawns]
    crates = [stand(g, x, z) for x, z in ((px + 1, pz + 8), (px + 14, pz + 7), (px + 6, pz - 3), (px - 3, pz + 10), (px + 10, pz + 18))]
    return g, start, 0, spawns, crates, [], [(STREET + BLOCK, STREET + BLOCK, STREET + BLOCK + 6, STREET + BLOCK + 6)], LOOK
