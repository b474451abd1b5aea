"""Cover in front of each spawn point, between it and the player's start, so enemies come into sight round it."""
import math


def in_front(spawn, start, distance):
    """The column distance cells from the spawn toward the start, and whether the cover runs along x."""
    dx, dz = start[0] - spawn[0], start[2] - spawn[2]
    length = math.hypot(dx, dz) or 1
    x, z = round(spawn[0] + dx / length * distance), round(spawn[2] + dz / length * distance)
    return x, z, abs(dz) >= abs(dx)


def wall(grid, x, z, along_x, half, height, block, top=None, thick=1):
    """A straight wall of cover standing on the ground, centred on (x, z)."""
    for i in range(-half, half + 1):
        for t in range(thick):
            cx, cz = (x + i, z + t) if along_x else (x + t, z + i)
            if not (0 <= cx < grid.sx and 0 <= cz < grid.sz):
                continue
            g = grid.ground[cx][cz]
            grid.fill(cx, g + 1, cz, cx, g + height, cz, block)
            if top:
                grid.set(cx, g + height, cz, top)
