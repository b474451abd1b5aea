"""Ground and props the region maps are built from: height-mapped terrain, paths, trees, houses, rocks, fences, pools."""
import math
import random


class Terrain:
    """Column heights (the top solid cell), flattened where things stand, kept walkable one block at a time."""

    def __init__(self, grid, height):
        self.grid = grid
        self.h = [[int(round(height(x, z))) for z in range(grid.sz)] for x in range(grid.sx)]
        self.pinned = [[False] * grid.sz for _ in range(grid.sx)]

    def flatten(self, x0, z0, x1, z1, level, margin=3):
        """A level floor for a building or a yard, blended into the ground round it."""
        for x in range(max(0, x0 - margin), min(self.grid.sx, x1 + margin + 1)):
            for z in range(max(0, z0 - margin), min(self.grid.sz, z1 + margin + 1)):
                inside = x0 <= x <= x1 and z0 <= z <= z1
                if inside:
                    self.h[x][z] = level
                    self.pinned[x][z] = True
                elif not self.pinned[x][z]:
                    d = max(x0 - x, x - x1, z0 - z, z - z1, 0)
                    t = d / (margin + 1)
                    self.h[x][z] = int(round(level + (self.h[x][z] - level) * t))

    def relax(self):
        """Lowers or raises loose columns until no neighbour is more than one block apart, so every slope is walked up."""
        sx, sz = self.grid.sx, self.grid.sz
        for _ in range(60):
            changed = False
            for x in range(sx):
                for z in range(sz):
                    if self.pinned[x][z]:
                        continue
                    near = [self.h[a][b] for a, b in ((x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1)) if 0 <= a < sx and 0 <= b < sz]
                    lo, hi = max(near) - 1, min(near) + 1
                    v = self.h[x][z]
                    nv = min(max(v, lo), hi) if lo <= hi else (lo + hi) // 2
                    if nv != v:
                        self.h[x][z] = nv
                        changed = True
            if not changed:
                return

    def paint(self, surface, under, deep):
        """Lays every column: deep blocks, two of under, the surface block on top."""
        g = self.grid
        for x in range(g.sx):
            for z in range(g.sz):
                top = self.h[x][z]
                g.fill(x, 0, z, x, top - 3, z, deep(x, z, top))
                g.fill(x, max(0, top - 2), z, x, top - 1, z, under(x, z, top))
                g.set(x, top, z, surface(x, z, top))
                g.ground[x][z] = top


def stand(grid, x, z):
    """The standing cell on top of a column."""
    return (x, grid.ground[x][z] + 1, z)


def clear(grid, cell, reach=1, height=3):
    """Open ground round a spawn point: nothing stands within reach of it up to height."""
    x, y, z = cell
    for a in range(x - reach, x + reach + 1):
        for b in range(z - reach, z + reach + 1):
            if 0 <= a < grid.sx and 0 <= b < grid.sz:
                grid.fill(a, grid.ground[a][b] + 1, b, a, grid.ground[a][b] + height, b, None)


def path(grid, points, width, block, alt=None, alt_every=0):
    """A track along a polyline, painted on the ground's surface."""
    for (ax, az), (bx, bz) in zip(points, points[1:]):
        steps = int(max(abs(bx - ax), abs(bz - az)) * 2) + 1
        for s in range(steps + 1):
            t = s / steps
            cx, cz = ax + (bx - ax) * t, az + (bz - az) * t
            for dx in range(-width, width + 1):
                for dz in range(-width, width + 1):
                    if dx * dx + dz * dz > width * width + 1:
                        continue
                    x, z = int(cx + dx), int(cz + dz)
                    if 0 <= x < grid.sx and 0 <= z < grid.sz:
                        name = alt if alt and alt_every and (x * 5 + z * 3) % alt_every == 0 else block
                        grid.set(x, grid.ground[x][z], z, name)


def broadleaf(grid, x, z, trunk='wood', leaves='leaves', leaves_dark='grass_dark', height=4):
    g = grid.ground[x][z]
    grid.fill(x, g + 1, z, x, g + height, z, trunk)
    for dx in range(-2, 3):
        for dz in range(-2, 3):
            for dy in range(3):
                if abs(dx) == 2 and abs(dz) == 2 and dy != 1:
                    continue
                grid.set(x + dx, g + height + dy, z + dz, leaves_dark if (dx + dz + dy) % 4 == 0 else leaves)
    grid.fill(x - 1, g + height + 3, z - 1, x + 1, g + height + 3, z + 1, leaves)
    grid.fill(x, g + 1, z, x, g + height + 1, z, trunk)


def pine(grid, x, z, needles='pine', cap=None, height=7, lift=0):
    """A pine: a bare trunk (lift blocks taller on a slope) under layers of branches narrowing to the top."""
    g = grid.ground[x][z] + lift
    grid.fill(x, grid.ground[x][z] + 1, z, x, g + 2, z, 'wood_dark')
    y = g + 3
    for radius in (2, 2, 1, 1, 1, 0, 0)[:height - 1]:
        grid.fill(x - radius, y, z - radius, x + radius, y, z + radius, needles)
        if radius == 2:
            for cx, cz in ((-2, -2), (-2, 2), (2, -2), (2, 2)):
                grid.set(x + cx, y, z + cz, None)
        if cap:
            grid.set(x + radius, y + 1, z, cap)
            grid.set(x - radius, y + 1, z, cap)
        y += 1
    grid.set(x, y, z, cap or needles)
    grid.fill(x, g + 3, z, x, y - 2, z, 'wood_dark')


def cactus(grid, x, z, rnd):
    g = grid.ground[x][z]
    h = rnd.randint(3, 5)
    grid.fill(x, g + 1, z, x, g + h, z, 'cactus')
    if rnd.random() < 0.7:
        grid.fill(x + 1, g + 2, z, x + 1, g + 2, z, 'cactus')
        grid.fill(x + 2, g + 2, z, x + 2, g + 4, z, 'cactus')
    if rnd.random() < 0.5:
        grid.fill(x - 1, g + 3, z, x - 1, g + 3, z, 'cactus')
        grid.fill(x - 2, g + 3, z, x - 2, g + 4, z, 'cactus')


def palm(grid, x, z):
    g = grid.ground[x][z]
    grid.fill(x, g + 1, z, x, g + 6, z, 'palm_trunk')
    grid.set(x, g + 7, z, 'palm_leaves')
    for dx, dz in ((1, 0), (-1, 0), (0, 1), (0, -1)):
        grid.set(x + dx, g + 7, z + dz, 'palm_leaves')
        grid.set(x + 2 * dx, g + 7, z + 2 * dz, 'palm_leaves')
        grid.set(x + 3 * dx, g + 6, z + 3 * dz, 'palm_leaves')


def dead_tree(grid, x, z, rnd, trunk='wood_burnt'):
    g = grid.ground[x][z]
    h = rnd.randint(4, 6)
    grid.fill(x, g + 1, z, x, g + h, z, trunk)
    for dx, dz in rnd.sample([(1, 0), (-1, 0), (0, 1), (0, -1)], 2):
        y = g + rnd.randint(3, h)
        grid.set(x + dx, y, z + dz, trunk)
        grid.set(x + 2 * dx, y + 1, z + 2 * dz, trunk)


def rock(grid, x, z, r, h, block, speckle=None, seed=0):
    """A rounded boulder sunk into the ground."""
    rnd = random.Random(seed)
    g = min(grid.ground[x][z], *(grid.ground[a][b] for a, b in ((x - r, z), (x + r, z), (x, z - r), (x, z + r))
                                 if 0 <= a < grid.sx and 0 <= b < grid.sz))
    for dx in range(-r, r + 1):
        for dz in range(-r, r + 1):
            for dy in range(0, h + 1):
                e = (dx / (r + 0.5)) ** 2 + (dz / (r + 0.5)) ** 2 + (dy / (h + 0.5)) ** 2
                if e <= 1.0 - rnd.random() * 0.15:
                    grid.set(x + dx, g + dy, z + dz, speckle if speckle and rnd.random() < 0.2 else block)


def fence(grid, a, b, post='wood', rail='plank'):
    """Posts two blocks high with a rail between them a block high, so it is stepped over but shoots as cover."""
    (ax, az), (bx, bz) = a, b
    n = max(abs(bx - ax), abs(bz - az))
    for i in range(n + 1):
        x = ax + (bx - ax) * i // max(n, 1)
        z = az + (bz - az) * i // max(n, 1)
        g = grid.ground[x][z]
        if i % 3 == 0:
            grid.fill(x, g + 1, z, x, g + 2, z, post)
        else:
            grid.set(x, g + 1, z, rail)


def house(grid, x0, z0, w, d, floor, wall, roof=None, door='south', windows='glass', height=4, trim=None, flat=False):
    """Walls round a floor, a doorway two wide, windows, and a stepped or flat roof."""
    x1, z1 = x0 + w - 1, z0 + d - 1
    grid.fill(x0, floor + 1, z0, x1, floor + height, z1, wall)
    grid.fill(x0 + 1, floor + 1, z0 + 1, x1 - 1, floor + height, z1 - 1, None)
    grid.fill(x0, floor, z0, x1, floor, z1, 'plank' if not flat else wall)
    if trim:
        grid.fill(x0, floor + height, z0, x1, floor + height, z1, trim)
        grid.fill(x0 + 1, floor + height, z0 + 1, x1 - 1, floor + height, z1 - 1, None)
        for cx, cz in ((x0, z0), (x1, z0), (x0, z1), (x1, z1)):
            grid.fill(cx, floor + 1, cz, cx, floor + height, cz, trim)
    mx, mz = (x0 + x1) // 2, (z0 + z1) // 2
    doors = {'south': (mx, z1, mx + 1, z1), 'north': (mx, z0, mx + 1, z0), 'east': (x1, mz, x1, mz + 1), 'west': (x0, mz, x0, mz + 1)}
    for side in door.split(','):
        dx0, dz0, dx1, dz1 = doors[side]
        grid.fill(dx0, floor + 1, dz0, dx1, floor + 2, dz1, None)
    if windows:
        for wx in range(x0 + 2, x1 - 1, 3):
            for wz in (z0, z1):
                if grid.get(wx, floor + 2, wz):
                    grid.set(wx, floor + 2, wz, windows)
        for wz in range(z0 + 2, z1 - 1, 3):
            for wx in (x0, x1):
                if grid.get(wx, floor + 2, wz):
                    grid.set(wx, floor + 2, wz, windows)
    if flat:
        grid.fill(x0, floor + height + 1, z0, x1, floor + height + 1, z1, roof or wall)
        grid.fill(x0, floor + height + 2, z0, x1, floor + height + 2, z1, roof or wall)
        grid.fill(x0 + 1, floor + height + 2, z0 + 1, x1 - 1, floor + height + 2, z1 - 1, None)
    elif roof:
        step = 0
        while x0 - 1 + step <= x1 + 1 - step:
            grid.fill(x0 - 1 + step, floor + height + 1 + step, z0 - 1, x1 + 1 - step, floor + height + 1 + step, z1 + 1, roof)
            if step > 0:
                grid.fill(x0 + step, floor + height + step, z0, x1 - step, floor + height + step, z0, wall)
                grid.fill(x0 + step, floor + height + step, z1, x1 - step, floor + height + step, z1, wall)
            step += 1


def ruin(grid, x0, z0, w, d, floor, wall, rnd, height=7, rubble='rubble', floors=(4,)):
    """A gutted building: walls broken off at uneven heights, holes, fallen rubble, upper floors half gone."""
    x1, z1 = x0 + w - 1, z0 + d - 1
    grid.fill(x0, floor, z0, x1, floor, z1, 'concrete_dark')
    for x in range(x0, x1 + 1):
        for z in range(z0, z1 + 1):
            if x not in (x0, x1) and z not in (z0, z1):
                continue
            # Broken off in stretches of three, so a wall reads as jagged without a face for every block.
            top = floor + height - int(abs(math.sin((x // 3) * 2.1 + (z // 3) * 2.7)) * height * 0.8)
            grid.fill(x, floor + 1, z, x, max(floor + 2, top), z, wall)
    # What is left of the upper floors: a slab over the back of the building.
    for fl in floors:
        grid.fill(x0 + 1, floor + fl, z0 + 1, x0 + int(w * 0.6), floor + fl, z1 - 1, 'concrete_dark')
    # Blown-out windows in rows along the long walls.
    for x in range(x0 + 2, x1 - 1, 4):
        for z in (z0, z1):
            grid.fill(x, floor + 2, z, x + 1, floor + 3, z, None)
    for _ in range(w * d // 40):
        x, z = rnd.randint(x0, x1), rnd.choice([z0, z1])
        grid.fill(x, floor + 5, z, x + 2, floor + 6, z, None)
    mx = (x0 + x1) // 2
    grid.fill(mx, floor + 1, z1, mx + 1, floor + 3, z1, None)
    grid.fill(x0, floor + 1, (z0 + z1) // 2, x0, floor + 3, (z0 + z1) // 2 + 1, None)
    for _ in range(3):
        x, z = rnd.randint(x0 - 2, x1 + 2), rnd.choice([z0 - 2, z1 + 2])
        if 0 < x < grid.sx - 1 and 0 < z < grid.sz - 1:
            grid.set(x, grid.ground[x][z] + 1, z, rubble)


def pool(grid, terrain, cells, block, depth=1):
    """Sinks the given columns by depth and fills the floor with water, ice or lava; returns the sunk floor height."""
    for x, z in cells:
        g = grid.ground[x][z]
        grid.fill(x, g - depth + 1, z, x, g, z, None)
        grid.set(x, g - depth, z, block)
        grid.ground[x][z] = g - depth
        terrain.h[x][z] = g - depth


def disc(cx, cz, rx, rz, wobble=0.0, seed=0):
    """The cells of a wobbly ellipse."""
    rnd = random.Random(seed)
    phase = rnd.random() * 6.28
    out = []
    for x in range(int(cx - rx - 2), int(cx + rx + 3)):
        for z in range(int(cz - rz - 2), int(cz + rz + 3)):
            a = math.atan2(z - cz, x - cx)
            k = 1 + wobble * math.sin(3 * a + phase)
            if ((x - cx) / (rx * k)) ** 2 + ((z - cz) / (rz * k)) ** 2 <= 1:
                out.append((x, z))
    return out
