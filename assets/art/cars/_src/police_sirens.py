"""Light bars offered on the police car's siren screen, each with the two beacons that flash over it.

Run: python3 police_sirens.py  (writes ../police_car/sirens/*.svg)

Every bar is 300 x 60 (base at the bottom, feet at x 40..70 and 230..260) and goes at top-left (290, -15)
in body units, like lightbar.svg; its beacons are 80 x 60 and go at (327, -19) and (473, -19).
"""
import os
from lib import *
from cars import beacon

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))

COLOURS = {
    "red": ("#ffb3ad", "#ff3b3b", "#b3121f"),
    "blue": ("#b8ddff", "#2f8bff", "#1440b8"),
    "amber": ("#ffe7a3", "#ffb21f", "#c26a0c"),
    "white": ("#ffffff", "#e6ecf7", "#9aa6c0"),
    "green": ("#c9ffd9", "#34d66b", "#14803a"),
}
# name, left lens, right lens, base colours, slim (LED) or domed lenses
BARS = [
    ("bar_classic", "red", "blue", ("#5b6079", "#34384e"), False),
    ("bar_red", "red", "red", ("#6b4a4a", "#3a2626"), False),
    ("bar_amber", "amber", "amber", ("#5b6079", "#34384e"), True),
    ("bar_ice", "blue", "white", ("#dfe4ee", "#8a93ab"), True),
    ("bar_green", "green", "blue", ("#3a4a40", "#1f2a24"), False),
]


def bar_svg(left, right, base, slim):
    l, r = COLOURS[left], COLOURS[right]
    defs = [lg("bump", [(0, base[0]), (1, base[1])], 0, 0, 0, 1),
            lg("l", [(0, l[0]), (0.4, l[1]), (1, l[2])], 0, 0, 0, 1),
            lg("r", [(0, r[0]), (0.4, r[1]), (1, r[2])], 0, 0, 0, 1),
            lg("chrome", [(0, "#ffffff"), (0.5, "#c8cedc"), (1, "#8d95ab")], 0, 0, 0, 1)]
    top = 20 if slim else 6
    b = [rect(40, 48, 30, 10, rx=3, fill=OL), rect(230, 48, 30, 10, rx=3, fill=OL),
         rect(6, 34, 288, 18, rx=9, fill="url(#bump)", stroke=OL, sw=5)]
    if slim:
        b.append(rect(14, top, 126, 38 - top, rx=8, fill="url(#l)", stroke=OL, sw=5))
        b.append(rect(160, top, 126, 38 - top, rx=8, fill="url(#r)", stroke=OL, sw=5))
        for x in range(30, 140, 18):
            b.append(circ(x, 29, 4, fill="#ffffff", op=0.6))
        for x in range(176, 286, 18):
            b.append(circ(x, 29, 4, fill="#ffffff", op=0.6))
    else:
        b.append(path("M 16 38 L 22 14 C 24 8 30 6 38 6 L 138 6 L 138 38 Z", fill="url(#l)", stroke=OL, sw=5))
        b.append(path("M 284 38 L 278 14 C 276 8 270 6 262 6 L 162 6 L 162 38 Z", fill="url(#r)", stroke=OL, sw=5))
        b.append(path("M 32 16 L 126 16", stroke="#ffffff", sw=5, op=0.7))
        b.append(path("M 174 16 L 268 16", stroke="#ffffff", sw=5, op=0.7))
    b.append(rect(134, top + 4, 32, 34 - top, rx=4, fill="url(#chrome)", stroke=OL, sw=4))
    return svg_doc(300, 60, defs, b, "police light bar 300x60 (%s / %s), base at the bottom" % (left, right))


def beacon_svg(colour):
    light, col, dark = COLOURS[colour]
    defs = [lg("bump", [(0, "#5b6079"), (1, "#34384e")], 0, 0, 0, 1),
            lg("b", [(0, light), (0.4, col), (1, dark)], 0, 0, 0, 1)]
    return svg_doc(80, 60, defs, [beacon(0, 0, col, light, dark)], "single %s police beacon 80x60, base at the bottom" % colour)


for name, left, right, base, slim in BARS:
    write("%s/police_car/sirens/%s.svg" % (ART, name), bar_svg(left, right, base, slim))
for colour in COLOURS:
    write("%s/police_car/sirens/beacon_%s.svg" % (ART, colour), beacon_svg(colour))
