"""Decals of the police car: the old sticker the heat gun loosens, and the new stickers on offer (two sets
of three, for the remote sticker test).

Run: python3 police_stickers.py  (writes ../police_car/stickers/*.svg)

Every decal is 240 x 120 and goes on the rear door, top-left (300, 190) in body units.
"""
import os, math
from lib import *

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
W, H = 240, 120


def star(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        r = ro if i % 2 == 0 else ri
        a = math.radians(rot + i * 180.0 / n)
        pts.append("%s %s" % (f(cx + r * math.cos(a)), f(cy + r * math.sin(a))))
    return "M " + " L ".join(pts) + " Z"


def decal(name, defs, body, comment):
    write("%s/police_car/stickers/%s.svg" % (ART, name), svg_doc(W, H, defs, body, comment + "; 240x120, drawn at (300, 190) on the body"))


# the old, sun-bleached sticker with a torn corner
decal("old", [lg("paper", [(0, "#fff6c9"), (1, "#e6cf7a")])],
      [path("M 10 14 L 226 10 L 232 84 L 206 110 L 14 108 Z", fill="url(#paper)", stroke=OL, sw=5),
       path("M 206 110 L 232 84 L 214 86 Z", fill="#c9b065", stroke=OL, sw=4),
       path(star(64, 60, 34, 15), fill="#d8a84a", stroke="#8a6a2a", sw=4, op=0.8),
       rect(112, 38, 96, 14, rx=7, fill="#c9a861", op=0.8), rect(112, 64, 70, 14, rx=7, fill="#c9a861", op=0.8),
       path("M 30 96 L 60 86 M 150 98 L 190 92", stroke="#ffffff", sw=4, op=0.5)],
      "old faded sticker to peel off")

BLUE = [lg("b", [(0, "#8fd0ff"), (1, "#1f5fbf")])]
GOLD = [lg("g", [(0, "#fff3a6"), (1, "#e0a21c")])]
SETS = {
    "def_1": (BLUE + GOLD, [rect(8, 30, 224, 60, rx=30, fill="url(#b)", stroke=OL, sw=5),
                            path(star(60, 60, 36, 16), fill="url(#g)", stroke=OL, sw=4),
                            rect(104, 48, 110, 24, rx=12, fill="#ffffff", stroke=OL, sw=4)], "blue band with a gold star"),
    "def_2": (GOLD, [path("M 120 8 L 200 30 L 192 82 C 184 100 150 112 120 116 C 90 112 56 100 48 82 L 40 30 Z", fill="url(#g)", stroke=OL, sw=5),
                     path(star(120, 58, 30, 13), fill="#ffffff", stroke=OL, sw=4)], "gold shield badge"),
    "def_3": ([], [rect(8, 40, 224, 40, rx=6, fill="#ffffff", stroke=OL, sw=5)] +
                  [rect(8 + i * 28, 40, 14, 40, fill="#23263a") for i in range(8)], "checkered stripe"),
    "new_1": ([lg("r", [(0, "#ffb3ad"), (1, "#d11f2e")])], [path("M 10 70 C 40 20 80 20 120 58 C 160 20 200 20 230 70 C 196 52 160 60 120 96 C 80 60 44 52 10 70 Z", fill="url(#r)", stroke=OL, sw=5),
                     path(star(120, 56, 20, 9), fill="#ffffff", stroke=OL, sw=3)], "red wings with a star"),
    "new_2": (GOLD, [path("M 20 60 L 110 20 L 96 52 L 220 40 L 124 100 L 140 66 Z", fill="url(#g)", stroke=OL, sw=5)], "gold lightning bolt"),
    "new_3": (BLUE, [circ(120, 60, 52, fill="url(#b)", stroke=OL, sw=5), path(star(120, 60, 36, 15), fill="#ffffff", stroke=OL, sw=4),
                     path("M 30 60 L 64 60 M 176 60 L 210 60", stroke=OL, sw=10), path("M 30 60 L 64 60 M 176 60 L 210 60", stroke="#8fd0ff", sw=5)], "blue roundel"),
}
for name, (defs, body, comment) in SETS.items():
    decal(name, defs, body, comment)
