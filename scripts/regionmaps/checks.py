"""What a fight needs of a region map, checked while building it: spawns out of sight of the start and walking to it."""
import math
from collections import deque

EYE = 1.6
BODY = (0.3, 1.0, 1.7)


def walkable(grid, x, y, z, blocked):
    # A crate is an obstacle on the grid: its cell cannot be walked, and nothing stands on it.
    return grid.solid(x, y - 1, z) and not grid.solid(x, y, z) and not grid.solid(x, y + 1, z) \
        and (x, y, z) not in blocked and (x, y + 1, z) not in blocked


def reach(grid, start, blocked):
    """The walkable cells reached from start by the enemies' moves: to a side column at most a block up or
    down (the smallest climb, the lower on a tie), with head room over the lower cell of the two."""
    def free(x, y, z):
        return not grid.solid(x, y, z) and (x, y, z) not in blocked and not grid.solid(x, y + 1, z) and (x, y + 1, z) not in blocked

    def step(x, y, z, dx, dz):
        a, b = x + dx, z + dz
        if not (0 <= a < grid.sx and 0 <= b < grid.sz):
            return None
        for dy in (0, -1, 1):
            n = (a, y + dy, b)
            if not (0 < n[1] < grid.sy) or not walkable(grid, *n, blocked):
                continue
            if dy > 0 and not free(x, y + 1, z):
                continue
            if dy < 0 and not free(a, y, b):
                continue
            return n
        return None

    seen = {start}
    todo = deque([start])
    while todo:
        x, y, z = todo.popleft()
        moves = [step(x, y, z, dx, dz) for dx, dz in ((1, 0), (-1, 0), (0, 1), (0, -1))]
        # A diagonal needs both straight moves beside it, as on the grid.
        for dx, dz in ((1, 1), (1, -1), (-1, 1), (-1, -1)):
            if moves[0 if dx > 0 else 1] and moves[2 if dz > 0 else 3]:
                moves.append(step(x, y, z, dx, dz))
        for n in moves:
            if n and n not in seen:
                seen.add(n)
                todo.append(n)
    return seen


def landings(grid, reached, blocked):
    """Cells not reached that someone stepping or knocked off a reached cell lands on: pockets an enemy would be stuck in."""
    out = set()
    for x, y, z in reached:
        for dx, dz in ((1, 0), (-1, 0), (0, 1), (0, -1)):
            a, b = x + dx, z + dz
            if not (0 <= a < grid.sx and 0 <= b < grid.sz) or grid.solid(a, y, b) or grid.solid(a, y + 1, b):
                continue
            land = y
            while land > 1 and not walkable(grid, a, land, b, blocked):
                land -= 1
            if walkable(grid, a, land, b, blocked) and (a, land, b) not in reached:
                out.add((a, land, b))
    return out


def fill_pockets(grid, start, blocked):
    """Raises the floor of every pocket by a block of what it stands on until none is left."""
    for _ in range(8):
        pockets = landings(grid, reach(grid, start, blocked), blocked)
        if not pockets:
            return
        for x, y, z in pockets:
            grid.set(x, y, z, grid.names[grid.get(x, y - 1, z)] if grid.get(x, y - 1, z) else 'stone')


def sees(grid, a, b):
    """True when the segment from a to b crosses no solid cell."""
    d = [b[i] - a[i] for i in range(3)]
    n = int(math.dist(a, b) / 0.1) + 1
    for s in range(1, n):
        t = s / n
        if grid.solid(*(math.floor(a[i] + d[i] * t) for i in range(3))):
            return False
    return True


def visible_spawns(grid, start, spawns):
    eye = (start[0] + 0.5, start[1] + EYE, start[2] + 0.5)
    return [s for s in spawns if any(sees(grid, eye, (s[0] + 0.5, s[1] + h, s[2] + 0.5)) for h in BODY)]


def report(name, grid, start, spawns, crates):
    blocked = set(crates)
    reached = reach(grid, start, blocked)
    lost = [s for s in spawns if s not in reached]
    seen = visible_spawns(grid, start, spawns)
    stuck = landings(grid, reached, blocked)
    ground = sum(1 for x in range(grid.sx) for z in range(grid.sz) if (x, grid.ground[x][z] + 1, z) in reached)
    print(f'{name}: {len(reached)} cells reached, {ground}/{grid.sx * grid.sz} ground columns, '
          f'spawns not reached {lost}, spawns in sight {seen}, pockets {sorted(stuck)}')
    return not lost and not seen and not stuck
