"""The ambulance seen from behind, and the parts its rear is fitted with.

Run: python3 ambulance_rear.py  (writes ../ambulance_rear/*.svg and ../ambulance/stickers/*.svg)

body.svg is 760 x 620 (y down). The compartment opening is x 110..650, y 110..490, its floor at y 470;
the two door leaves (270 x 380 each) close it, hinged at x 110 and x 650. Overlays and their top-left
corners in body units:
  stretcher_N.svg 320 x 150 at (150, 330)     cylinder_N.svg 80 x 210 at (540, 258)
  kit_N.svg       130 x 100 at (520, 126)     toplight_N.svg 440 x 80 at (160, -6)
  bumper_N.svg    720 x 90  at (20, 500)      brakelight_N.svg 700 x 150 at (30, 290)
compartment.svg is the opening's shape alone, in the body's frame (the rear dust is clipped to it).
The "wheel" is the mud flap hanging behind each tyre (90 x 100), centred at (150, 550) and (610, 550).
"""
import os
from lib import *

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
W, H = 760, 620
PAINT = lg("paint", [(0, "#ffffff"), (0.45, "#f4f6fa"), (1, "#c9cfdd")], 0, 0, 0, 1)
RED = lg("red", [(0, "#ff5a5f"), (1, "#d0142a")], 0, 0, 0, 1)
GLASS = lg("glass", [(0, "#d9f4ff"), (0.5, "#8fd3f4"), (1, "#4f9fd1")], 0, 0, 0.35, 1)
CHROME = lg("chrome", [(0, "#ffffff"), (0.5, "#c8cedc"), (1, "#8d95ab")], 0, 0, 0, 1)
BUMP = lg("bump", [(0, "#5b6079"), (1, "#34384e")], 0, 0, 0, 1)


def save(name, w, h, defs, body, comment):
    write("%s/ambulance_rear/%s" % (ART, name), svg_doc(w, h, defs, body, comment))


def cross(cx, cy, s, fill="url(#red)", sw=4):
    a, h = s / 6.0, s / 2.0
    pts = [(-a, -h), (a, -h), (a, -a), (h, -a), (h, a), (a, a), (a, h), (-a, h), (-a, a), (-h, a), (-h, -a), (-a, -a)]
    return path("M " + " L ".join("%s %s" % (f(cx + x), f(cy + y)) for x, y in pts) + " Z", fill=fill, stroke=OL, sw=sw)


def body():
    outline = "M 60 40 L 700 40 C 722 40 736 54 736 76 L 736 540 C 736 556 726 566 710 566 L 50 566 C 34 566 24 556 24 540 L 24 76 C 24 54 38 40 60 40 Z"
    defs = [PAINT, RED, GLASS, BUMP, CHROME,
            lg("inside", [(0, "#4a5270"), (1, "#2c3248")], 0, 0, 0, 1),
            lg("floor", [(0, "#8b93ab"), (1, "#5b6079")], 0, 0, 0, 1)]
    b = [
        # tyres under the box, behind the mud flaps
        rect(95, 500, 110, 112, rx=20, fill="#2b2e44", stroke=OL, sw=6),
        rect(555, 500, 110, 112, rx=20, fill="#2b2e44", stroke=OL, sw=6),
        path(outline, fill="url(#paint)", pid="body"),
        path("M 24 300 L 736 300 L 736 338 L 24 338 Z", fill="url(#red)"),
        path("M 24 350 L 736 350 L 736 360 L 24 360 Z", fill="#e0232f"),
        path("M 40 46 L 720 46 L 720 54 L 40 54 Z", fill="#ffffff", op=0.9),
        path("M 24 440 L 736 440 L 736 566 L 24 566 Z", fill="#aab3c6", op=0.4),
        # the compartment: walls, floor, a shelf on the right and a strap rail
        rect(110, 110, 540, 380, rx=10, fill="url(#inside)", stroke=OL, sw=6),
        path("M 140 140 L 620 140 L 620 440 L 140 440 Z", fill="#3a415c", stroke="#23263a", sw=3, op=0.6),
        path("M 110 470 L 650 470 L 650 490 L 110 490 Z", fill="url(#floor)"),
        path("M 140 440 L 110 470 M 620 440 L 650 470", stroke="#23263a", sw=3, op=0.6),
        rect(500, 232, 140, 14, rx=4, fill="url(#chrome)", stroke=OL, sw=3),
        rect(150, 300, 300, 10, rx=4, fill="#7a839f", stroke=OL, sw=3, op=0.8),
        circ(380, 126, 8, fill="#fff3a6", stroke=OL, sw=3),
        # outline, roof rail and step
        path(outline, fill="none", stroke=OL, sw=7),
        rect(250, 30, 260, 14, rx=6, fill="url(#bump)", stroke=OL, sw=4),
    ]
    save("body.svg", W, H, defs, b, "ambulance from behind, 760x620; compartment x 110..650 y 110..490, floor y 470; tyres stand on y 612")
    # The compartment's shape alone, in the body's frame: the outline its road dust is clipped to.
    save("compartment.svg", W, H, [], [rect(110, 110, 540, 380, rx=10, fill="#ffffff")],
         "the compartment opening of body.svg alone, 760x620, x 110..650 y 110..490 (a clip shape, never drawn)")
    flap = [lg("rub", [(0, "#3b3f57"), (1, "#1c1f2c")], 0, 0, 0, 1), RED]
    fb = [path("M 8 6 L 82 6 L 86 92 C 86 96 84 98 80 98 L 10 98 C 6 98 4 96 4 92 Z", fill="url(#rub)", stroke=OL, sw=5),
          rect(14, 14, 62, 8, rx=3, fill="url(#chrome)"), cross(45, 58, 30)]
    save("wheel.svg", 90, 100, flap + [CHROME], fb, "rubber mud flap 90x100 hanging behind a tyre, centre (45, 50)")


def door(name, hinge_left):
    w, h = 270, 380
    defs = [PAINT, RED, GLASS, CHROME]
    x0, x1 = 4, w - 4
    b = [rect(x0, 4, x1 - x0, h - 8, rx=10, fill="url(#paint)", stroke=OL, sw=6),
         path("M 4 190 L 266 190 L 266 228 L 4 228 Z", fill="url(#red)"),
         path("M 4 240 L 266 240 L 266 250 L 4 250 Z", fill="#e0232f"),
         rect(40, 36, 190, 120, rx=12, fill="url(#glass)", stroke=OL, sw=5),
         path("M 70 150 L 120 42 L 150 42 L 100 150 Z", fill="#ffffff", op=0.45),
         rect(x0, 4, x1 - x0, h - 8, rx=10, fill="none", stroke=OL, sw=6)]
    hx = 10 if hinge_left else w - 26
    b += [rect(hx, 60, 16, 30, rx=4, fill="#8d95ab", stroke=OL, sw=3), rect(hx, 290, 16, 30, rx=4, fill="#8d95ab", stroke=OL, sw=3)]
    handle_x = w - 56 if hinge_left else 20
    b.append(rect(handle_x, 262, 36, 14, rx=7, fill="url(#chrome)", stroke=OL, sw=3))
    if hinge_left:
        b.append(cross(135, 318, 60))
    else:
        b.append(circ(135, 318, 34, fill="#2f6fe0", stroke=OL, sw=4))
        b.append(path("M 135 292 L 135 344 M 113 305 L 157 331 M 113 331 L 157 305", stroke="#ffffff", sw=7))
    save(name, w, h, defs, b, "rear door leaf 270x380, hinge on the %s edge" % ("left" if hinge_left else "right"))


def stretchers():
    looks = [("#ff8a3d", "#d4571a"), ("#3d8bff", "#1f56c4"), ("#3cc471", "#1f8a4a")]
    for n, (light, dark) in enumerate(looks, 1):
        defs = [lg("m", [(0, light), (1, dark)], 0, 0, 0, 1), CHROME]
        b = [path("M 40 96 L 60 140 M 280 96 L 260 140 M 60 96 L 40 140 M 260 96 L 280 140", stroke="#5b6079", sw=8),
             circ(46, 138, 10, fill="#2b2e44", stroke=OL, sw=4), circ(274, 138, 10, fill="#2b2e44", stroke=OL, sw=4),
             rect(14, 78, 292, 22, rx=8, fill="url(#chrome)", stroke=OL, sw=5),
             rect(24, 30, 272, 52, rx=20, fill="url(#m)", stroke=OL, sw=6),
             rect(30, 12, 70, 34, rx=14, fill="#ffffff", stroke=OL, sw=5),
             path("M 110 44 L 290 44", stroke="#ffffff", sw=6, op=0.5),
             rect(150, 30, 18, 52, fill="#23263a", op=0.35)]
        if n == 2:
            b.append(rect(210, 30, 18, 52, fill="#23263a", op=0.35))
        if n == 3:
            b.append(path("M 8 78 L 8 40 M 312 78 L 312 40", stroke="#8d95ab", sw=8))
        save("stretcher_%d.svg" % n, 320, 150, defs, b, "stretcher %d, 320x150, wheels on y 148" % n)


def cylinders():
    looks = [("#4fe08a", "#17864a"), ("#5aa8ff", "#1c5fc4"), ("#f4f6fb", "#9aa6c0")]
    for n, (light, dark) in enumerate(looks, 1):
        defs = [lg("t", [(0, light), (1, dark)], 0, 0, 1, 0), CHROME]
        b = [rect(12, 40, 56, 166, rx=26, fill="url(#t)", stroke=OL, sw=6),
             path("M 24 70 L 24 180", stroke="#ffffff", sw=6, op=0.55),
             rect(30, 18, 20, 26, rx=4, fill="url(#chrome)", stroke=OL, sw=4),
             circ(58, 24, 14, fill="#ffffff", stroke=OL, sw=4),
             path("M 58 24 L 64 16", stroke="#d0142a", sw=3),
             rect(12, 120, 56, 14, fill="#ffffff", op=0.8)]
        save("cylinder_%d.svg" % n, 80, 210, defs, b, "oxygen cylinder %d, 80x210, base on y 206" % n)


def kits():
    looks = [("#ff5a5f", "#c8102e", "bag"), ("#ffb21f", "#d4720c", "box"), ("#3cc471", "#1f8a4a", "case")]
    for n, (light, dark, kind) in enumerate(looks, 1):
        defs = [lg("k", [(0, light), (1, dark)], 0, 0, 0, 1), RED]
        if kind == "bag":
            b = [path("M 40 30 C 40 8 90 8 90 30", stroke=OL, sw=8), rect(8, 26, 114, 70, rx=22, fill="url(#k)", stroke=OL, sw=6)]
        elif kind == "box":
            b = [rect(44, 10, 42, 18, rx=6, fill="#5b6079", stroke=OL, sw=5), rect(6, 24, 118, 72, rx=8, fill="url(#k)", stroke=OL, sw=6),
                 path("M 6 44 L 124 44", stroke=OL, sw=4, op=0.6)]
        else:
            b = [rect(50, 12, 30, 16, rx=6, fill="#23263a"), rect(10, 22, 110, 74, rx=14, fill="url(#k)", stroke=OL, sw=6)]
        b += [rect(44, 44, 42, 42, rx=8, fill="#ffffff", stroke=OL, sw=4), cross(65, 65, 30, fill="#e0232f", sw=3)]
        save("kit_%d.svg" % n, 130, 100, defs, b, "first-aid kit %d (%s), 130x100" % (n, kind))


def toplights():
    looks = [("red", "red"), ("red", "blue"), ("amber", "amber")]
    cols = {"red": ("#ffb3ad", "#ff3b3b", "#b3121f"), "blue": ("#b8ddff", "#2f8bff", "#1440b8"), "amber": ("#ffe7a3", "#ffb21f", "#c26a0c")}
    for n, (l, r) in enumerate(looks, 1):
        a, c = cols[l], cols[r]
        defs = [BUMP, CHROME, lg("l", [(0, a[0]), (0.4, a[1]), (1, a[2])], 0, 0, 0, 1), lg("r", [(0, c[0]), (0.4, c[1]), (1, c[2])], 0, 0, 0, 1)]
        b = [rect(10, 50, 420, 22, rx=10, fill="url(#bump)", stroke=OL, sw=5)]
        if n == 3:
            for i in range(6):
                b.append(rect(22 + i * 68, 20, 60, 34, rx=10, fill="url(#l)", stroke=OL, sw=4))
        else:
            b += [path("M 24 54 L 32 22 C 34 14 42 10 52 10 L 200 10 L 200 54 Z", fill="url(#l)", stroke=OL, sw=5),
                  path("M 416 54 L 408 22 C 406 14 398 10 388 10 L 240 10 L 240 54 Z", fill="url(#r)", stroke=OL, sw=5),
                  rect(196, 18, 48, 36, rx=5, fill="url(#chrome)", stroke=OL, sw=4),
                  path("M 46 22 L 186 22 M 254 22 L 394 22", stroke="#ffffff", sw=5, op=0.7)]
        save("toplight_%d.svg" % n, 440, 80, defs, b, "rear roof light bar %d, 440x80, base on y 72" % n)


def bumpers():
    for n in (1, 2, 3):
        defs = [BUMP, CHROME, RED]
        if n == 1:
            b = [rect(6, 10, 708, 60, rx=16, fill="url(#bump)", stroke=OL, sw=6), rect(250, 58, 220, 26, rx=6, fill="#8d95ab", stroke=OL, sw=5),
                 path("M 270 70 L 450 70", stroke="#5b6079", sw=4)]
        elif n == 2:
            b = [rect(6, 10, 708, 60, rx=24, fill="url(#chrome)", stroke=OL, sw=6), path("M 30 26 L 690 26", stroke="#ffffff", sw=6, op=0.8)]
        else:
            b = [rect(6, 10, 708, 60, rx=12, fill="#ffffff", stroke=OL, sw=6)]
            for i in range(12):
                b.append(path("M %d 12 L %d 12 L %d 68 L %d 68 Z" % (20 + i * 58, 46 + i * 58, 26 + i * 58, 0 + i * 58 + 6), fill="url(#red)"))
            b.append(rect(6, 10, 708, 60, rx=12, fill="none", stroke=OL, sw=6))
        b += [rect(40, 28, 40, 18, rx=4, fill="#ff3b3b", stroke=OL, sw=3), rect(640, 28, 40, 18, rx=4, fill="#ff3b3b", stroke=OL, sw=3)]
        save("bumper_%d.svg" % n, 720, 90, defs, b, "rear bumper %d, 720x90" % n)


def brakelights():
    for n in (1, 2, 3):
        defs = [lg("lamp", [(0, "#ffb3ad"), (0.4, "#ff3b3b"), (1, "#b3121f")], 0, 0, 0, 1), lg("amb", [(0, "#ffe7a3"), (1, "#ff8f1a")], 0, 0, 0, 1)]
        b = []
        for x in (6, 640):
            if n == 1:
                b += [rect(x, 6, 54, 96, rx=10, fill="url(#lamp)", stroke=OL, sw=5), rect(x, 104, 54, 38, rx=10, fill="url(#amb)", stroke=OL, sw=5)]
            elif n == 2:
                b += [rect(x, 6, 54, 136, rx=27, fill="#3b3f57", stroke=OL, sw=5)]
                b += [circ(x + 27, 36 + i * 38, 15, fill="url(#lamp)" if i < 2 else "url(#amb)", stroke=OL, sw=3) for i in range(3)]
            else:
                b += [rect(x, 6, 54, 136, rx=8, fill="#2b2e44", stroke=OL, sw=5)]
                b += [rect(x + 10, 16 + i * 22, 34, 12, rx=6, fill="url(#lamp)") for i in range(5)]
            b.append(path("M %d 20 L %d 60" % (x + 14, x + 14), stroke="#ffffff", sw=5, op=0.6))
        save("brakelight_%d.svg" % n, 700, 150, defs, b, "pair of rear lamps %d, 700x150 (left lamp x 6..60, right x 640..694)" % n)


def stickers():
    out = "%s/ambulance/stickers" % ART
    # checked band along the box side
    defs = [RED]
    b = []
    for i in range(10):
        b.append(rect(i * 60, 0, 60, 40, fill="#2f6fe0" if i % 2 == 0 else "#ffdd33"))
        b.append(rect(i * 60, 40, 60, 40, fill="#ffdd33" if i % 2 == 0 else "#2f6fe0"))
    b.append(rect(2, 2, 596, 76, rx=6, fill="none", stroke=OL, sw=5))
    write(out + "/sticker_1.svg", svg_doc(600, 80, defs, b, "checked band sticker 600x80, along the box side"))
    # star of life
    b = [circ(300, 40, 38, fill="#ffffff", stroke=OL, sw=5)]
    for a in (0, 60, 120):
        b.append(rect(288, 8, 24, 64, rx=4, fill="#2f6fe0", stroke=OL, sw=3, extra='transform="rotate(%d 300 40)"' % a))
    b.append(path("M 300 18 L 300 62 M 292 28 C 308 32 292 40 308 44 C 292 48 308 54 300 58", stroke="#ffffff", sw=4))
    b += [rect(20, 30, 230, 20, rx=10, fill="url(#red)", stroke=OL, sw=4), rect(350, 30, 230, 20, rx=10, fill="url(#red)", stroke=OL, sw=4)]
    write(out + "/sticker_2.svg", svg_doc(600, 80, defs, b, "star-of-life sticker 600x80 with red wings"))
    # heartbeat line
    b = [rect(2, 6, 596, 68, rx=34, fill="#ffffff", stroke=OL, sw=5),
         path("M 30 40 L 200 40 L 230 12 L 260 68 L 290 20 L 320 56 L 340 40 L 570 40", stroke="#e0232f", sw=10),
         path("M 450 24 C 450 12 470 12 470 26 C 470 12 490 12 490 24 C 490 38 470 48 470 56 C 470 48 450 38 450 24 Z", fill="#e0232f", stroke=OL, sw=3)]
    write(out + "/sticker_3.svg", svg_doc(600, 80, defs, b, "heartbeat-line sticker 600x80"))


body()
door("door_left.svg", True)
door("door_right.svg", False)
stretchers()
cylinders()
kits()
toplights()
bumpers()
brakelights()
stickers()
