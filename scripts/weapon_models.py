#!/usr/bin/env python3
"""Writes content/models/weapons/weapon_<slot>_<number>.json: one voxel model per weapon of the four
weapon tables, shaped by what the table row says the weapon is (its last column) and coloured with the
weapon's tier colour. Run it again after adding weapons; the written models are the game's data and
can be edited by hand afterwards (the game never runs this).

Model axes: x across (left to right), y up (layers), z along the weapon from the muzzle or tip (row 0)
back to the stock or pommel. The pivot is where the hand holds it."""
import colorsys, json, os, sys

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
VOXEL = 0.03

METAL, DARK, STEEL, WOOD, WOOD_DARK, TAPE = "#6E7480", "#3C3E48", "#D7E1EB", "#78462A", "#553320", "#2A2A30"


def tier_color(number):
    h = (0.08 + number * 0.137) % 1.0
    s = min(1.0, 0.35 + number // 20 * 0.1)
    r, g, b = colorsys.hsv_to_rgb(h, s, 0.85)
    return "#%02X%02X%02X" % (round(r * 255), round(g * 255), round(b * 255))


def accent_color(number):
    r, g, b = colorsys.hsv_to_rgb((0.55 + number * 0.211) % 1.0, 0.8, 1.0)
    return "#%02X%02X%02X" % (round(r * 255), round(g * 255), round(b * 255))


def hash_of(a, b):
    h = ((a * 73856093) ^ (b * 19349663) ^ 0x9E3779B9) & 0xFFFFFFFF
    h ^= h >> 15
    h = (h * 0x2C1B3C6D) & 0xFFFFFFFF
    h ^= h >> 12
    return h


def vary(h, k, m):
    """Another small variation drawn from the weapon's hash."""
    return hash_of(h % 1000003, k) % m


class Grid:
    def __init__(self):
        self.cells = {}

    def box(self, x0, x1, y0, y1, z0, z1, ch):
        for x in range(min(x0, x1), max(x0, x1) + 1):
            for y in range(min(y0, y1), max(y0, y1) + 1):
                for z in range(min(z0, z1), max(z0, z1) + 1):
                    if ch == ".":
                        self.cells.pop((x, y, z), None)
                    else:
                        self.cells[(x, y, z)] = ch

    def disc(self, x0, x1, cy, cz, r, ch):
        for y in range(cy - r, cy + r + 1):
            for z in range(cz - r, cz + r + 1):
                if (y - cy) ** 2 + (z - cz) ** 2 <= r * r + r * 0.6:
                    self.box(x0, x1, y, y, z, z, ch)

    def ball(self, cx, cy, cz, r, ch):
        for x in range(cx - r, cx + r + 1):
            for y in range(cy - r, cy + r + 1):
                for z in range(cz - r, cz + r + 1):
                    if (x - cx) ** 2 + (y - cy) ** 2 + (z - cz) ** 2 <= r * r + r * 0.6:
                        self.cells[(x, y, z)] = ch


# Guns: width 3 (x 0..2), the bore along x = 1.

def grip(g, z, top, ch="d"):
    for y in range(0, top + 1):
        slant = (top - y) // 3
        g.box(0, 2, y, y, z + slant, z + slant + 2, ch)


def pistol(g, h, kind):
    slide = 12 + h % 4 + (h >> 4) % 2 + (3 if kind == "heavy" else 0)
    g.box(0, 2, 7, 9 if kind == "heavy" else 8, 0, slide, "b")
    g.box(1, 1, 8, 8, 0, 0, "m")
    g.box(0, 2, 6, 6, 2, slide, "d")
    grip(g, slide - 4, 5)
    g.box(1, 1, 3, 5, slide - 7, slide - 7, "d")
    g.box(1, 1, 3, 3, slide - 7, slide - 5, "d")
    g.box(1, 1, 9 if kind != "heavy" else 10, 9 if kind != "heavy" else 10, 1, 1, "m")
    return (1, 6, slide - 3)


def revolver(g, h):
    barrel = 9 + h % 4
    g.box(1, 1, 8, 9, 0, barrel, "m")
    g.box(1, 1, 10, 10, 1, 1, "m")
    g.box(0, 2, 5, 10, barrel + 1, barrel + 5, "b")
    g.box(1, 1, 11, 11, barrel + 5, barrel + 6, "d")
    grip(g, barrel + 5, 5, "w")
    g.box(1, 1, 3, 4, barrel + 2, barrel + 3, "d")
    return (1, 6, barrel + 7)


def machine_pistol(g, h):
    body = 13 + h % 4
    g.box(0, 2, 6, 9 + vary(h, 1, 2), 0, body, "b")
    g.box(1, 1, 8, 8, 0, 0, "m")
    g.box(1, 1, 7, 7, -2 - vary(h, 4, 3), -1, "m")
    g.box(0, 2, -((h >> 4) % 3), 5, 5, 6 + (h >> 12) % 2, "d")
    grip(g, body - 4, 5)
    g.box(1, 1, 10, 10, body - 3, body - 1, "d")
    if h % 2 == 0:
        stock = 4 + vary(h, 2, 3)
        g.box(1, 1, 8, 8, body + 1, body + stock, "d")
        g.box(1, 1, 4, 8, body + stock, body + stock, "d")
    return (1, 6, body - 3)


def rifle(g, h, kind):
    barrel = {"carbine": 6, "sniper": 14, "marksman": 10, "battle": 9}.get(kind, 8) + h % 4
    receiver = (16 if kind != "carbine" else 13) + (h >> 4) % 3
    front = barrel
    stock_ch = "w" if kind in ("lever", "sniper", "marksman") else "b"
    g.box(1, 1, 9, 9, 0, front + 2, "m")
    g.box(1, 1, 10, 10, 1, 1, "m")
    hand = 7 if kind != "carbine" else 5
    g.box(0, 2, 8, 10, front, front + hand, "w" if kind == "lever" else "d")
    r0 = front + hand + 1
    g.box(0, 2, 7, 11, r0, r0 + receiver, "b")
    g.box(0, 2, 11, 11, r0 + 2, r0 + receiver - 2, "d")
    if kind == "lever":
        g.box(1, 1, 4, 6, r0 + receiver - 5, r0 + receiver - 1, "m")
        g.box(1, 1, 5, 5, r0 + receiver - 4, r0 + receiver - 2, ".")
    else:
        mag = 5 if kind in ("assault", "battle", "carbine") else 3
        for y in range(7 - mag, 7):
            curve = (7 - y) // 2 if kind == "assault" else 0
            g.box(0, 2, y, y, r0 + 3 - curve, r0 + 5 - curve, "d")
    grip(g, r0 + receiver - 3, 6)
    s0 = r0 + receiver + 1
    length = (9 if kind != "carbine" else 7) + (h >> 8) % 2
    g.box(0, 2, 6, 10, s0, s0 + length, stock_ch)
    g.box(0, 2, 4, 6, s0 + length - 3, s0 + length, stock_ch)
    g.box(0, 2, 4, 10, s0 + length, s0 + length, "d")
    if kind == "sniper":
        g.box(1, 1, 13, 14, r0, r0 + receiver - 1, "d")
        g.box(1, 1, 13, 14, r0 - 1, r0 - 1, "l")
        g.box(1, 1, 12, 12, r0 + 3, r0 + 3, "d")
        g.box(1, 1, 12, 12, r0 + receiver - 4, r0 + receiver - 4, "d")
    elif kind == "marksman":
        g.box(1, 1, 12, 13, r0 + 4, r0 + 7, "d")
        g.box(1, 1, 13, 13, r0 + 4, r0 + 4, "a")
    elif kind == "assault" and h % 2 == 0:
        g.box(1, 1, 12, 13, r0 + 2, r0 + 2, "d")
        g.box(1, 1, 13, 13, r0 + 2, r0 + 9, "d")
        g.box(1, 1, 12, 13, r0 + 9, r0 + 9, "d")
    else:
        g.box(1, 1, 12, 12, r0 + 5, r0 + 6, "d")
    return (1, 6, r0 + receiver - 2)


def launcher(g, h, kind):
    length = 34 + h % 5 + (h >> 4) % 3
    if kind == "rocket":
        g.box(0, 2, 7, 11, 2, length, "b")
        g.box(0, 2, 7, 11, 0, 1, "m")
        g.box(1, 1, 8, 10, 0, 1, "a")
        g.box(0, 2, 7, 11, length - 3, length - 2, "m")
        g.box(1, 1, 12, 13, 10, 13 + (h >> 12) % 3, "d")
    else:
        g.box(0, 2, 7, 11, 8, length - 6, "b")
        g.box(1, 1, 8, 10, 0, 7, "m")
        for z in range(1, 8, 3):
            g.box(0, 2, 7, 11, z, z, "a")
        g.box(0, 2, 12, 12, 12, length - 10, "a")
        g.box(0, 2, 6, 11, length - 5, length, "d")
    grip(g, length // 2 + 2, 6)
    g.box(0, 2, 2, 6, length // 2 - 6, length // 2 - 5, "d")
    return (1, 6, length // 2 + 3)


def shotgun(g, h, kind):
    barrel = (14 + h % 4 if kind != "double" else 11 + h % 3) + (h >> 4) % 3 + (h >> 12) % 2
    if kind == "double":
        g.box(1, 1, 10, 10, 0, barrel, "m")
        g.box(1, 1, 8, 8, 0, barrel, "m")
        g.box(0, 2, 9, 9, 0, barrel, "d")
        fore = "w"
    else:
        g.box(1, 1, 10, 10, 0, barrel, "m")
        g.box(1, 1, 8, 8, 2, barrel, "m")
        fore = "w" if kind == "pump" or h % 2 else "d"
    g.box(0, 2, 7, 9, barrel - 9, barrel - 3, fore)
    r0 = barrel + 1
    receiver = 10 + vary(h, 1, 2)
    g.box(0, 2, 7, 11, r0, r0 + receiver, "b")
    if kind == "auto":
        g.disc(0, 2, 4, r0 + 3, 3, "d")
    grip(g, r0 + receiver - 3, 6)
    s0 = r0 + receiver + 1
    stock = 9 + (h >> 8) % 2
    g.box(0, 2, 6, 10, s0, s0 + stock, "w")
    g.box(0, 2, 4, 6, s0 + stock - 3, s0 + stock, "w")
    g.box(0, 2, 4, 10, s0 + stock, s0 + stock, "d")
    return (1, 6, r0 + receiver - 2)


def grenade_launcher(g, h, kind):
    tube = 9 + (h >> 4) % 3
    g.box(0, 2, 7, 11, 0, tube, "m")
    g.box(1, 1, 8, 10, 0, 0, "d")
    g.box(0, 2, 7, 7, 2, tube - 2, "d")
    r0 = tube + 1
    if kind == "drum":
        g.disc(0, 2, 8, r0 + 4, 5, "b")
        g.box(1, 1, 8, 8, r0 + 4, r0 + 4, "d")
        r1 = r0 + 10
    else:
        g.disc(0, 2, 9, r0 + 3, 3, "b")
        r1 = r0 + 7
    g.box(0, 2, 8, 11, r1, r1 + 5, "b")
    grip(g, r1 + 2, 6)
    g.box(0, 2, 7, 10, r1 + 6, r1 + 13 + h % 3, "w" if h % 2 else "d")
    g.box(1, 1, 12, 12, 3, 4, "d")
    return (1, 6, r1 + 3)


def flare_gun(g, h):
    g.box(0, 2, 7, 11, 0, 9, "b")
    g.box(1, 1, 8, 10, 0, 0, "d")
    g.box(0, 2, 7, 10, 10, 14, "b")
    g.box(1, 1, 11, 11, 13, 14, "d")
    grip(g, 11, 6)
    g.box(1, 1, 4, 6, 8, 8, "d")
    return (1, 7, 12)


# Blades: one voxel thick (x 0), the blade's face seen from the side.

def blade(g, h, length, height, handle, kind):
    tip = 2
    for z in range(0, length + 1):
        rise = min(height, 1 + z * height // tip) if z < tip else height
        g.box(0, 0, 3, 3 + rise - 1, z, z, "k")
    g.box(0, 0, 3, 3, tip, length, "b" if kind != "katana" else "k")
    if kind == "chain":
        for z in range(1, length, 2):
            g.box(0, 0, 3 + height, 3 + height, z, z, "d")
        g.box(0, 0, 2, 3 + height, length - 4, length, "b")
    g.box(0, 0, 1, 4 + height, length + 1, length + 2, "d")
    g.box(0, 0, 3, 3 + max(1, height // 2), length + 3, length + 3 + handle, "w" if kind != "fang" else "b")
    g.box(0, 0, 2, 4 + max(1, height // 2), length + 4 + handle, length + 4 + handle, "m")
    return (0, 3, length + 3 + handle // 2)


def axe(g, h, heavy):
    shaft = 22 + h % 4
    g.box(0, 0, 4, 5, 3, shaft, "w")
    g.box(0, 0, 4, 5, shaft - 5, shaft - 2, "d")
    top, bottom = (13, 0) if heavy else (11, 2)
    g.box(0, 0, bottom, top, 1, 6 if heavy else 5, "m")
    g.box(0, 0, bottom, top, 0, 0, "k")
    g.box(0, 0, 5, 6, 6, 8, "b")
    return (0, 4, shaft - 4)


def club(g, h, kind):
    length = 28 + h % 4
    if kind == "bat":
        for z in range(0, length + 1):
            thick = 4 if z < length * 0.55 else (3 if z < length * 0.8 else 2)
            g.box(0, 1, 5 - thick // 2, 5 + (thick - 1) // 2, z, z, "w")
        g.box(0, 1, 4, 5, length - 6, length, "d")
        g.box(0, 1, 3, 6, length + 1, length + 1, "b")
    elif kind == "pipe":
        g.box(0, 1, 4, 5, 0, length, "m")
        g.box(0, 1, 3, 6, 0, 2, "b")
        g.box(0, 1, 3, 6, length // 2, length // 2 + 1, "b")
        g.box(0, 1, 4, 5, length - 6, length, "d")
    else:
        g.box(0, 0, 4, 5, 8, length + 4, "w")
        g.box(0, 1, 0, 9, 0, 7, "d")
        g.box(0, 1, 1, 8, 1, 6, "b")
        g.box(0, 1, 4, 5, length - 2, length + 4, "d")
    return (0, 4, length - 3)


def disc_weapon(g, h, kind):
    r = 6 + h % 2
    c = r + 1
    if kind == "star":
        for i in range(-r, r + 1):
            g.box(0, 0, c + i, c + i, c, c, "k")
            g.box(0, 0, c, c, c + i, c + i, "k")
            if abs(i) <= r * 2 // 3:
                g.box(0, 0, c + i, c + i, c + i, c + i, "k")
                g.box(0, 0, c + i, c + i, c - i, c - i, "k")
        g.disc(0, 0, c, c, 2, "b")
    elif kind == "boomerang":
        for i in range(0, r * 2):
            g.box(0, 0, 1 + i // 2, 2 + i // 2, i, i, "b")
            g.box(0, 0, 1 + i // 2, 2 + i // 2, r * 4 - i, r * 4 - i, "b")
        g.box(0, 0, 0, 0, 0, r * 4, ".")
        g.box(0, 0, 1, 1, 0, r * 4, "k")
        return (0, 2, r * 2)
    else:
        g.disc(0, 0, c, c, r, "k")
        g.disc(0, 0, c, c, r - 2, "b")
        g.disc(0, 0, c, c, 1, "d")
        if kind == "chakram":
            for d in (-r - 1, r + 1):
                g.box(0, 0, c + d, c + d, c, c, "k")
                g.box(0, 0, c, c, c + d, c + d, "k")
    return (0, c, c)


def kunai(g, h):
    g.box(0, 0, 4, 4, 0, 0, "k")
    g.box(0, 0, 3, 5, 1, 3, "k")
    g.box(0, 0, 2, 6, 4, 8, "k")
    g.box(0, 0, 4, 4, 2, 8, "b")
    g.box(0, 0, 4, 4, 9, 17, "w")
    g.disc(0, 0, 4, 20, 2, "m")
    g.box(0, 0, 4, 4, 20, 20, ".")
    return (0, 4, 12)


def glaive(g, h):
    g.box(0, 0, 4, 5, 10, 40, "w")
    g.box(0, 0, 4, 5, 24, 27, "d")
    for z in range(0, 10):
        g.box(0, 0, 3, 3 + min(5, z // 2 + 1) + (1 if z > 6 else 0), z, z, "k")
    g.box(0, 0, 3, 3, 2, 9, "b")
    g.box(0, 0, 2, 8, 10, 11, "m")
    return (0, 4, 26)


def bomb(g, h, name):
    n = name.lower()
    if any(k in n for k in ("firecracker", "pipe", "tnt", "canister", "jar", "flask", "smoke", "flash")):
        sticks = 3 if "tnt" in n else 1
        for s in range(sticks):
            z0 = 4 + s * 5
            g.box(0, 3, 1, 13, z0, z0 + 3, "b")
            g.box(0, 3, 13, 13, z0, z0 + 3, "m")
            g.box(0, 3, 1, 1, z0, z0 + 3, "m")
        if sticks == 3:
            g.box(0, 3, 6, 7, 3, 19, "d")
        if "flask" in n or "jar" in n:
            g.box(1, 2, 14, 16, 5, 6, "l")
        g.box(1, 2, 14, 15, 5, 5, "d")
        g.box(1, 1, 16, 17, 4, 4, "a")
        return (1, 6, 6)
    if "crate" in n:
        g.box(0, 5, 1, 12, 2, 15, "w")
        g.box(0, 5, 1, 12, 8, 9, "b")
        g.box(0, 5, 6, 7, 2, 15, "b")
        g.box(2, 3, 13, 14, 8, 9, "a")
        return (3, 6, 8)
    g.ball(4, 8, 9, 7, "b")
    if any(k in n for k in ("frag", "tin", "cluster", "nail")):
        for y in range(2, 15, 3):
            for z in range(2, 17):
                if (y - 8) ** 2 + (z - 9) ** 2 <= 52:
                    g.box(0, 8, y, y, z, z, "d") if (4, y, z) in g.cells else None
        g.ball(4, 8, 9, 6, "b")
    if any(k in n for k in ("orb", "core", "plasma", "thunder", "ice", "shock", "seed")):
        g.ball(4, 8, 9, 4, "a")
        g.ball(4, 8, 9, 7, "b")
        for z in (4, 9, 14):
            g.box(0, 0, 6, 10, z, z, "a")
    g.box(3, 5, 15, 17, 8, 10, "m")
    g.box(4, 4, 18, 18, 9, 9, "a" if h % 2 else "d")
    g.box(4, 4, 13, 16, 11, 14, "d")
    g.box(4, 4, 16, 17, 5, 6, "m")
    return (4, 8, 9)


def shape_of(slot, row, h, g):
    name, what = row["name"].lower(), row["etc"].lower()
    if slot == 3:
        return bomb(g, h, name)
    if slot == 2:
        if "axe" in name: return axe(g, h, True)
        if "bat" in name: return club(g, h, "bat")
        if "pipe" in name: return club(g, h, "pipe")
        if "hammer" in name: return club(g, h, "hammer")
        if "hatchet" in name: return axe(g, h, False)
        if "axe" in name: return axe(g, h, True)
        if "shuriken" in name: return disc_weapon(g, h, "star")
        if "boomerang" in name: return disc_weapon(g, h, "boomerang")
        if "disc" in name: return disc_weapon(g, h, "disc")
        if "chakram" in name: return disc_weapon(g, h, "chakram")
        if "kunai" in name: return kunai(g, h)
        if "glaive" in name: return glaive(g, h)
        if "chain" in name: return blade(g, h, 22, 4, 7, "chain")
        if "katana" in name: return blade(g, h, 30, 2, 10, "katana")
        if "greatsword" in name: return blade(g, h, 32, 5, 9, "sword")
        if "cleaver" in name: return blade(g, h, 18, 7, 7, "cleaver")
        if "machete" in name: return blade(g, h, 22, 4, 7, "machete")
        if "fang" in name: return blade(g, h, 24, 3, 8, "fang")
        return blade(g, h, 12 + h % 4 + (h >> 4) % 3, 3 + (h >> 8) % 2, 6, "knife")
    if "revolver" in what: return revolver(g, h)
    if "heavy pistol" in what: return pistol(g, h, "heavy")
    if "machine pistol" in what: return machine_pistol(g, h)
    if "pistol" in what: return pistol(g, h, "pistol")
    if "rocket" in what: return launcher(g, h, "rocket")
    if "energy" in what or "plasma" in what: return launcher(g, h, "energy")
    if "flare" in what: return flare_gun(g, h)
    if "grenade launcher" in what: return grenade_launcher(g, h, "drum" if "drum" in what else "tube")
    if "double" in what: return shotgun(g, h, "double")
    if "automatic shotgun" in what: return shotgun(g, h, "auto")
    if "pump" in what: return shotgun(g, h, "pump")
    if "shotgun" in what: return shotgun(g, h, "plain")
    for kind in ("lever", "carbine", "sniper", "marksman", "battle", "assault"):
        if kind in what: return rifle(g, h, kind)
    return rifle(g, h, "assault")


def model(slot, number, row):
    g = Grid()
    h = hash_of(slot + 1, number)
    pivot = shape_of(slot, row, h, g)
    xs = [c[0] for c in g.cells]; ys = [c[1] for c in g.cells]; zs = [c[2] for c in g.cells]
    x0, y0, z0 = min(xs), min(ys), min(zs)
    sx, sy, sz = max(xs) - x0 + 1, max(ys) - y0 + 1, max(zs) - z0 + 1
    layers = []
    for y in range(sy):
        layers.append(["".join(g.cells.get((x + x0, y + y0, z + z0), ".") for x in range(sx)) for z in range(sz)])
    tier = tier_color(number)
    palette = {"b": tier, "m": METAL, "d": DARK, "w": WOOD if h % 3 else WOOD_DARK, "k": STEEL,
               "a": accent_color(number), "l": "#9FD8FF"}
    used = {ch for layer in layers for r in layer for ch in r if ch != "."}
    return {
        "name": f"weapon_{slot}_{number}",
        "voxelSize": VOXEL,
        "pivot": [pivot[0] - x0 + 0.5, pivot[1] - y0, pivot[2] - z0 + 0.5],
        "palette": {k: v for k, v in palette.items() if k in used},
        "layers": layers,
    }


def main():
    out = os.path.join(ROOT, "content", "models", "weapons")
    os.makedirs(out, exist_ok=True)
    for slot in range(4):
        with open(os.path.join(ROOT, "content", "tables", f"weapon_{slot + 1}.csv"), encoding="utf-8") as f:
            lines = f.read().split("\n")[1:]
        for line in lines:
            fields = line.split(",")
            row = {"name": fields[1], "etc": fields[12]}
            m = model(slot, int(fields[0]), row)
            with open(os.path.join(out, m["name"] + ".json"), "w", encoding="utf-8", newline="\n") as f:
                json.dump(m, f, indent=2)
                f.write("\n")
    return 0


if __name__ == "__main__":
    sys.exit(main())
