"""The block grid the region maps are drawn into, its noise, and how it is written out as boxes."""
import json
import math
import random


class Grid:
    """A voxel grid of block names (stored as small numbers), with the ground height of every column."""

    def __init__(self, sx, sy, sz):
        self.sx, self.sy, self.sz = sx, sy, sz
        self.cells = bytearray(sx * sy * sz)
        self.names = [None]
        self.ids = {}
        self.ground = [[0] * sz for _ in range(sx)]

    def id(self, name):
        if name not in self.ids:
            self.ids[name] = len(self.names)
            self.names.append(name)
        return self.ids[name]

    def inside(self, x, y, z):
        return 0 <= x < self.sx and 0 <= y < self.sy and 0 <= z < self.sz

    def index(self, x, y, z):
        return (y * self.sz + z) * self.sx + x

    def get(self, x, y, z):
        return self.cells[self.index(x, y, z)] if self.inside(x, y, z) else 0

    def solid(self, x, y, z):
        return self.get(x, y, z) != 0

    def set(self, x, y, z, name):
        if self.inside(x, y, z):
            self.cells[self.index(x, y, z)] = 0 if name is None else self.id(name)

    def fill(self, x0, y0, z0, x1, y1, z1, name):
        for y in range(min(y0, y1), max(y0, y1) + 1):
            for z in range(min(z0, z1), max(z0, z1) + 1):
                for x in range(min(x0, x1), max(x0, x1) + 1):
                    self.set(x, y, z, name)

    def top(self, x, z):
        """The highest solid cell of a column, or -1."""
        for y in range(self.sy - 1, -1, -1):
            if self.solid(x, y, z):
                return y
        return -1

    def boxes(self):
        """The grid as few filled boxes: runs along x, grown along z, then up."""
        sx, sy, sz, cells = self.sx, self.sy, self.sz, self.cells
        done = bytearray(len(cells))
        out = []
        for y in range(sy):
            for z in range(sz):
                for x in range(sx):
                    i = (y * sz + z) * sx + x
                    b = cells[i]
                    if b == 0 or done[i]:
                        continue

                    def free(ax, ay, az):
                        j = (ay * sz + az) * sx + ax
                        return cells[j] == b and not done[j]

                    x1 = x
                    while x1 + 1 < sx and free(x1 + 1, y, z):
                        x1 += 1
                    z1 = z
                    while z1 + 1 < sz and all(free(ax, y, z1 + 1) for ax in range(x, x1 + 1)):
                        z1 += 1
                    y1 = y
                    while y1 + 1 < sy and all(free(ax, y1 + 1, az) for az in range(z, z1 + 1) for ax in range(x, x1 + 1)):
                        y1 += 1
                    for ay in range(y, y1 + 1):
                        for az in range(z, z1 + 1):
                            base = (ay * sz + az) * sx
                            for ax in range(x, x1 + 1):
                                done[base + ax] = 1
                    out.append((self.names[b], (x, y, z), (x1, y1, z1)))
        return out


class Noise:
    """Smooth value noise on a lattice, the same for the same seed."""

    def __init__(self, seed, cell):
        self.seed, self.cell = seed, cell

    def lattice(self, i, j):
        return random.Random((i * 73856093) ^ (j * 19349663) ^ (self.seed * 83492791)).random()

    def at(self, x, z):
        fx, fz = x / self.cell, z / self.cell
        i, j = math.floor(fx), math.floor(fz)
        tx, tz = fx - i, fz - j
        tx, tz = tx * tx * (3 - 2 * tx), tz * tz * (3 - 2 * tz)
        a = self.lattice(i, j) + (self.lattice(i + 1, j) - self.lattice(i, j)) * tx
        b = self.lattice(i, j + 1) + (self.lattice(i + 1, j + 1) - self.lattice(i, j + 1)) * tx
        return a + (b - a) * tz


def write_map(path, grid, player, yaw, breakables, look):
    boxes = grid.boxes()
    lines = ['{', f' "size": [{grid.sx}, {grid.sy}, {grid.sz}],',
             f' "player": {{"position": [{player[0]}, {player[1]}, {player[2]}], "yaw": {yaw}}},',
             ' "look": ' + json.dumps(look) + ',',
             ' "breakables": ' + json.dumps([list(c) for c in breakables]) + ',',
             ' "boxes": [']
    for n, (name, a, b) in enumerate(boxes):
        comma = ',' if n + 1 < len(boxes) else ''
        lines.append(f'  {{"block": "{name}", "from": [{a[0]}, {a[1]}, {a[2]}], "to": [{b[0]}, {b[1]}, {b[2]}]}}{comma}')
    lines.append(' ]')
    lines.append('}')
    with open(path, 'w') as f:
        f.write('\n'.join(lines) + '\n')
    return len(boxes)


def write_points(path, theme, start, yaw, spawns, kill_floors, danger_zones):
    data = {
        'theme': theme,
        'start': list(start),
        'yaw': yaw,
        'spawns': [list(s) for s in spawns],
        'killFloors': [{'from': list(a), 'to': list(b), 'damage': d} for a, b, d in kill_floors],
        'dangerZones': [{'from': list(a), 'to': list(b), 'repeat': r} for a, b, r in danger_zones],
    }
    with open(path, 'w') as f:
        json.dump(data, f, indent=1)
        f.write('\n')
