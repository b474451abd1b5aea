"""What a fight needs of a region map, checked while building it: spawns out of sight of the start and walking to it."""
import math
from collections import deque

EYE = 1.6
BODY = (0.3, 1.0, 1.7)


def walkable(grid, x, y, z, blocked):
    return (grid.solid(x, y - 1, z) or (x, y - 1, z) in blocked) and not grid.solid(x, y, z) and not grid.solid(x, y + 1, z) \
        and (x, y, z) not in blocked and (x, y + 1, z) not in blocked


def reach(grid, start, blocked):
    """The walkable cells reached from start, moving to a side column at most a block up or down."""
    seen = {start}
    todo = deque([start])
    while todo:
        x, y, z = todo.popleft()
        for dx, dz in ((1, 0), (-1, 0), (0, 1), (0, -1)):
            for dy in (0, 1, -1):
                n = (x + dx, y + dy, z + dz)
                if n not in seen and 0 <= n[0] < grid.sx and 0 <= n[2] < grid.sz and 0 < n[1] < grid.sy and walkable(grid, *n, blocked):
                    seen.add(n)
                    todo.append(n)
                    break
    return seen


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
    ground = sum(1 for x in range(grid.sx) for z in range(grid.sz) if (x, grid.ground[x][z] + 1, z) in reached)
    print(f'{name}: {len(reached)} cells reached, {ground}/{grid.sx * grid.sz} ground columns, '
          f'spawns not reached {lost}, spawns in sight {seen}')
    return not lost and not seen
