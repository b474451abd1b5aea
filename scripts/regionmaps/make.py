#!/usr/bin/env python3
"""Builds the five region maps into content/maps (regionN.json and regionN.points.json) and checks each one:
every spawn point walks to the player's start, none is in sight of it, and no pocket is left that an enemy
stepping or knocked off a ledge would land in and not walk out of. The game only reads the files this
writes; run it again after changing a region: python3 scripts/regionmaps/make.py [region numbers]"""
import os
import sys

import importlib

import checks
from shapes import clear
from voxels import write_map, write_points

REGIONS = {1: ('farmland valley', 'farmland'), 2: ('desert town', 'desert'), 3: ('snowy pass', 'snowpass'),
           4: ('ruined city', 'ruins'), 5: ('volcanic quarry', 'volcano')}
MAPS = os.path.join(os.path.dirname(__file__), '..', '..', 'content', 'maps')


def danger_box(grid, x0, z0, x1, z1):
    """A danger zone over the columns, from the feet on its lowest ground to two blocks over its highest."""
    tops = [grid.ground[x][z] for x in range(x0, x1 + 1) for z in range(z0, z1 + 1)]
    return (x0, min(tops) + 1, z0), (x1, min(grid.sy - 1, max(tops) + 3), z1)


def main(numbers):
    ok = True
    for n in numbers:
        theme, name = REGIONS[n]
        grid, start, yaw, spawns, crates, kills, dangers, look = importlib.import_module(name).build()
        for spawn in spawns:
            clear(grid, spawn)
        checks.fill_pockets(grid, start, set(crates))
        ok &= checks.report(f'region{n}', grid, start, spawns, crates)
        boxes = write_map(os.path.join(MAPS, f'region{n}.json'), grid, start, yaw, crates, look)
        zones = [(*danger_box(grid, *d), 3) for d in dangers]
        write_points(os.path.join(MAPS, f'region{n}.points.json'), theme, start, yaw, spawns, kills, zones)
        print(f'region{n}: {boxes} boxes')
    return 0 if ok else 1


if __name__ == '__main__':
    sys.exit(main([int(a) for a in sys.argv[1:]] or sorted(REGIONS)))
