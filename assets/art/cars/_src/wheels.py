import math
from lib import *


def wheel_svg(size=190, R=90, spokes=5, rim=("#f7f8fc", "#b9c0d3"), spoke=None, well="#4a4f68",
              hub=("#ffffff", "#c3c9d9"), accent=None, rim_frac=0.62, spoke_w=(0.30, 0.20),
              tyre=("#44485f", "#262a3c"), style="spoke", nuts=5, comment=None, burnt=False, whitewall=False):
    c = size / 2.0
    defs = [
        rg("tyre", [(0, tyre[0]), (0.78, tyre[0]), (1, tyre[1])], cx=0.5, cy=0.5, r=0.5),
        lg("rim", [(0, rim[0]), (1, rim[1])], 0, 0, 0.6, 1),
        lg("spk", [(0, (spoke or rim)[0]), (1, (spoke or rim)[1])], 0, 0, 1, 1),
        lg("hub", [(0, hub[0]), (1, hub[1])], 0, 0, 0.8, 1),
    ]
    b = []
    # tyre
    b.append(circ(c, c, R - 3, fill="url(#tyre)", stroke=OL, sw=6))
    # tread ring + sidewall highlight
    b.append(circ(c, c, R - 15, fill="none", stroke="#000", sw=3, op=0.22))
    x0, y0 = pt_on(c, c, R - 9, 200)
    b.append('<path d="M %s %s %s" fill="none" stroke="#ffffff" stroke-opacity="0.22" stroke-width="6" stroke-linecap="round"/>'
             % (f(x0), f(y0), arc_c(c, c, R - 9, 200, 250)))
    # tread blocks (help the eye read the spin)
    for i in range(16):
        a = i * 360 / 16.0
        xa, ya = pt_on(c, c, R - 4, a)
        xb, yb = pt_on(c, c, R - 13, a)
        b.append('<line x1="%s" y1="%s" x2="%s" y2="%s" stroke="#000" stroke-opacity="0.28" stroke-width="4" stroke-linecap="round"/>'
                 % (f(xa), f(ya), f(xb), f(yb)))
    Rr = R * rim_frac
    if whitewall:
        b.append(circ(c, c, Rr + 13, fill="#f4f1ea", stroke=OL, sw=3))
        b.append(circ(c, c, Rr + 5, fill="none", stroke="#c9c3b6", sw=3))
    # rim lip
    b.append(circ(c, c, Rr, fill="url(#rim)", stroke=OL, sw=5))
    inner = Rr - 8
    if style == "spoke":
        b.append(circ(c, c, inner, fill=well, stroke=OL, sw=3))
        hw_in = Rr * spoke_w[0] / 2.0
        hw_out = Rr * spoke_w[1] / 2.0
        for i in range(spokes):
            a = math.radians(-90 + i * 360.0 / spokes)
            ux, uy = math.cos(a), math.sin(a)
            px, py = -uy, ux
            r0, r1 = Rr * 0.18, inner + 1
            pts = [(c + ux * r0 + px * hw_in, c + uy * r0 + py * hw_in),
                   (c + ux * r1 + px * hw_out * 1.6, c + uy * r1 + py * hw_out * 1.6),
                   (c + ux * r1 - px * hw_out * 1.6, c + uy * r1 - py * hw_out * 1.6),
                   (c + ux * r0 - px * hw_in, c + uy * r0 - py * hw_in)]
            d = "M %s %s L %s %s L %s %s L %s %s Z" % tuple(f(v) for p in pts for v in p)
            b.append(path(d, fill="url(#spk)", stroke=OL, sw=3))
        b.append(circ(c, c, inner, fill="none", stroke=OL, sw=3))
    elif style == "steel":
        # plain steel disc with round vent holes
        b.append(circ(c, c, inner, fill="url(#spk)", stroke=OL, sw=3))
        b.append(circ(c, c, inner - 6, fill="none", stroke="#000", sw=3, op=0.18))
        for i in range(spokes):
            a = -90 + i * 360.0 / spokes
            hx, hy = pt_on(c, c, inner * 0.66, a)
            b.append(circ(hx, hy, inner * 0.17, fill=well, stroke=OL, sw=3))
    elif style == "truck":
        b.append(circ(c, c, inner, fill="url(#spk)", stroke=OL, sw=3))
        b.append(circ(c, c, inner * 0.8, fill="none", stroke="#000", sw=4, op=0.2))
        for i in range(spokes):
            a0 = -90 + i * 360.0 / spokes + 8
            a1 = a0 + 360.0 / spokes - 16
            ro, ri = inner * 0.78, inner * 0.48
            xo0, yo0 = pt_on(c, c, ro, a0)
            xi1, yi1 = pt_on(c, c, ri, a1)
            d = "M %s %s %s L %s %s %s Z" % (f(xo0), f(yo0), arc_c(c, c, ro, a0, a1), f(xi1), f(yi1), arc_c(c, c, ri, a1, a0))
            b.append(path(d, fill=well, stroke=OL, sw=3))
    if accent:
        b.append(circ(c, c, Rr - 3.5, fill="none", stroke=accent, sw=4))
    # hub
    hr = Rr * 0.3
    b.append(circ(c, c, hr, fill="url(#hub)", stroke=OL, sw=4))
    for i in range(nuts):
        a = -90 + 36 + i * 360.0 / nuts
        nx, ny = pt_on(c, c, hr * 0.58, a)
        b.append(circ(nx, ny, max(2.5, hr * 0.14), fill="#7d849c"))
    b.append(circ(c, c, hr * 0.28, fill="#8a91a8", stroke=OL, sw=2))
    # rim shine
    x0, y0 = pt_on(c, c, Rr - 4, 205)
    b.append('<path d="M %s %s %s" fill="none" stroke="#ffffff" stroke-opacity="0.75" stroke-width="4" stroke-linecap="round"/>'
             % (f(x0), f(y0), arc_c(c, c, Rr - 4, 205, 245)))
    if burnt:
        # soot and ash on a scorched wheel
        defs.append(rg("soot", [(0, "#1a1410", 0.0), (0.55, "#1a1410", 0.15), (1, "#1a1410", 0.65)]))
        b.append(circ(c, c, Rr, fill="url(#soot)"))
        for (a, rr, s) in [(30, 0.7, 7), (150, 0.55, 5), (260, 0.75, 6), (320, 0.4, 4)]:
            nx, ny = pt_on(c, c, Rr * rr, a)
            b.append(circ(nx, ny, s, fill="#2a211b", op=0.6))
    return svg_doc(size, size, defs, b, comment)
