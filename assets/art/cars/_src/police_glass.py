"""The police car's front window for the repair level: the shattered glass in pieces the hammer knocks
out, the dark opening behind them, and the new windscreens on offer.

Run: python3 police_glass.py  (writes ../police_car/glass/*.svg)

Every file shares one canvas: 200 x 138 units, whose top-left corner sits at (470, 58) in the body's
units, so each is drawn at the same place over the front window.
"""
import os, random
from lib import *

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
OX, OY, W, H = 470, 58, 200, 138


def bez(p0, p1, p2, p3, n):
    pts = []
    for i in range(1, n + 1):
        t = i / float(n)
        u = 1 - t
        pts.append((u * u * u * p0[0] + 3 * u * u * t * p1[0] + 3 * u * t * t * p2[0] + t * t * t * p3[0],
                    u * u * u * p0[1] + 3 * u * u * t * p1[1] + 3 * u * t * t * p2[1] + t * t * t * p3[1]))
    return pts


# the front window of the body (see sedan() in carlib.py), in canvas units, clockwise on screen
WINDOW = [(477, 190), (477, 64), (556, 66)] + bez((556, 66), (600, 72), (616, 138), (662, 190), 10)
WINDOW = [(x - OX, y - OY) for x, y in WINDOW]


def poly_d(pts):
    return "M " + " L ".join("%s %s" % (f(x), f(y)) for x, y in pts) + " Z"


def clip(subject, clipper):
    """Sutherland-Hodgman: the part of subject inside the convex clipper."""
    def inside(p, a, b):
        return (b[0] - a[0]) * (p[1] - a[1]) - (b[1] - a[1]) * (p[0] - a[0]) >= 0
    def cross(p, q, a, b):
        x1, y1, x2, y2 = p[0], p[1], q[0], q[1]
        x3, y3, x4, y4 = a[0], a[1], b[0], b[1]
        d = (x1 - x2) * (y3 - y4) - (y1 - y2) * (x3 - x4)
        t = ((x1 - x3) * (y3 - y4) - (y1 - y3) * (x3 - x4)) / d
        return (x1 + t * (x2 - x1), y1 + t * (y2 - y1))
    out = subject
    # orientation: make the clipper counter-clockwise in these (y down) coordinates for inside()
    area = sum(clipper[i][0] * clipper[(i + 1) % len(clipper)][1] - clipper[(i + 1) % len(clipper)][0] * clipper[i][1] for i in range(len(clipper)))
    cl = clipper if area > 0 else clipper[::-1]
    for i in range(len(cl)):
        a, b = cl[i], cl[(i + 1) % len(cl)]
        inp, out = out, []
        if not inp:
            break
        s = inp[-1]
        for e in inp:
            if inside(e, a, b):
                if not inside(s, a, b):
                    out.append(cross(s, e, a, b))
                out.append(e)
            elif inside(s, a, b):
                out.append(cross(s, e, a, b))
            s = e
    return out


def doc(defs, body, comment):
    return svg_doc(W, H, defs, body, comment)


def write_file(name, text):
    write("%s/police_car/glass/%s" % (ART, name), text)


# ---- the opening behind the glass
write_file("hole.svg", doc([lg("cabin", [(0, "#2b3048"), (1, "#0e0f16")])],
                           [path(poly_d(WINDOW), fill="url(#cabin)", stroke=OL, sw=4),
                            path("M 20 120 L 60 96 L 120 104", stroke="#4a506c", sw=6, op=0.8)],
                           "dark cabin seen through the empty front window; canvas %dx%d at (%d, %d) in body units" % (W, H, OX, OY)))

# ---- shattered glass: a jittered 7 x 3 grid clipped to the window
random.seed(44)
COLS, ROWS = 7, 3
xs = [0, 34, 60, 86, 112, 138, 166, 200]
ys = [0, 52, 92, 138]
grid = {}
for i in range(COLS + 1):
    for j in range(ROWS + 1):
        jx = 0 if i in (0, COLS) else random.uniform(-9, 9)
        jy = 0 if j in (0, ROWS) else random.uniform(-8, 8)
        grid[(i, j)] = (xs[i] + jx, ys[j] + jy)
glass = [lg("glass", [(0, "#e6f8ff", 0.92), (0.5, "#9fd8f2", 0.88), (1, "#5ea8d4", 0.9)], 0, 0, 0.4, 1)]
n = 0
for j in range(ROWS):
    for i in range(COLS):
        cell = [grid[(i, j)], grid[(i + 1, j)], grid[(i + 1, j + 1)], grid[(i, j + 1)]]
        piece = clip(cell, WINDOW)
        if len(piece) < 3:
            continue
        n += 1
        cx = sum(p[0] for p in piece) / len(piece)
        cy = sum(p[1] for p in piece) / len(piece)
        crack = "M %s %s L %s %s" % (f(cx - 8), f(cy - 6), f(cx + 6), f(cy + 5))
        body = [path(poly_d(piece), fill="url(#glass)", stroke=OL, sw=2.5, pid="piece"),
                path(crack, stroke="#ffffff", sw=2.5, op=0.85),
                path("M %s %s L %s %s" % (f(piece[0][0] + 3), f(piece[0][1] + 3), f(cx), f(cy)), stroke="#ffffff", sw=2, op=0.5)]
        write_file("piece_%02d.svg" % n, doc(glass, body,
                   "shattered glass piece %d (path id piece); canvas %dx%d at (%d, %d) in body units" % (n, W, H, OX, OY)))
print("pieces:", n)

# ---- new windscreens on offer: same shape, each its own tint
SCREENS = [
    ("clear", ("#f2fbff", "#a9e1f7", "#5fb3de")),
    ("sky_blue", ("#c9f0ff", "#4fc3f7", "#1f7fc0")),
    ("smoke", ("#9aa3bd", "#4a5270", "#23263a")),
    ("gold_mirror", ("#fff6c2", "#ffd34d", "#c98a12")),
    ("emerald", ("#d4ffe6", "#4fe39a", "#1a9a5c")),
    ("violet", ("#f0dcff", "#b07cf0", "#6a35b8")),
]
for k, (name, (a, b, c)) in enumerate(SCREENS, start=1):
    defs = [lg("g", [(0, a), (0.55, b), (1, c)], 0, 0, 0.5, 1)]
    body = [path(poly_d(WINDOW), fill="url(#g)", stroke=OL, sw=4),
            path("M 40 118 L 90 20", stroke="#ffffff", sw=9, op=0.55),
            path("M 62 122 L 104 38", stroke="#ffffff", sw=4, op=0.45)]
    write_file("windscreen_%d.svg" % k, doc(defs, body, "new windscreen %d (%s); canvas %dx%d at (%d, %d) in body units" % (k, name, W, H, OX, OY)))
