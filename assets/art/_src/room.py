"""Shared one-point-perspective room geometry for wash_bay and garage."""
import math, random
from common import *

W, H = 1080, 1920
VX, VY = 540, 720            # vanishing point
BL, BR, BT, BB = 150, 930, 300, 1110   # back wall rectangle (left, right, top, bottom)
FLOOR_LINE = 1250            # where the cars' tyres stand

def rx(px, py, y):
    """x on the ray from the vanishing point through (px,py), at height y."""
    return VX + (px - VX) * (y - VY) / (py - VY)

def ry(px, py, x):
    """y on the ray from the vanishing point through (px,py), at x."""
    return VY + (py - VY) * (x - VX) / (px - VX)

def side_x(s, left=True):
    """x of a vertical line on a side wall at depth-scale s (1 = back wall, larger = nearer)."""
    return VX - (VX - BL) * s if left else VX + (BR - VX) * s

def floor_y(s):
    return VY + (BB - VY) * s

def ceil_y(s):
    return VY - (VY - BT) * s

# screen-edge crossings
S_EDGE = (VX - 0) / (VX - BL)          # depth scale at x = 0
CEIL_EDGE_Y = ceil_y(S_EDGE)            # ~138
FLOOR_EDGE_Y = floor_y(S_EDGE)          # ~1260

def clip_poly(pts, x0, y0, x1, y1):
    """Sutherland-Hodgman clip of a polygon to an axis-aligned rectangle."""
    def clip(pts, inside, inter):
        out = []
        for i in range(len(pts)):
            a, b = pts[i - 1], pts[i]
            ia, ib = inside(a), inside(b)
            if ib:
                if not ia: out.append(inter(a, b))
                out.append(b)
            elif ia:
                out.append(inter(a, b))
        return out
    def ix(xc):
        return lambda a, b: (xc, a[1] + (b[1] - a[1]) * (xc - a[0]) / (b[0] - a[0]))
    def iy(yc):
        return lambda a, b: (a[0] + (b[0] - a[0]) * (yc - a[1]) / (b[1] - a[1]), yc)
    pts = clip(pts, lambda p: p[0] >= x0, ix(x0))
    if pts: pts = clip(pts, lambda p: p[0] <= x1, ix(x1))
    if pts: pts = clip(pts, lambda p: p[1] >= y0, iy(y0))
    if pts: pts = clip(pts, lambda p: p[1] <= y1, iy(y1))
    return pts

def hazard(x0, y0, x1, y1, period=40, k=1.0, c1='#ffd21f', c2='#2b2f4a', phase=0):
    """Diagonal hazard stripes filling a rectangle (stripes drawn as clipped parallelograms)."""
    out = f'<rect x="{f2(x0)}" y="{f2(y0)}" width="{f2(x1-x0)}" height="{f2(y1-y0)}" fill="{c1}"/>'
    h = y1 - y0
    x = x0 - abs(h * k) - period + phase
    while x < x1 + period:
        pts = [(x, y1), (x + period / 2, y1), (x + period / 2 + h * k, y0), (x + h * k, y0)]
        c = clip_poly(pts, x0, y0, x1, y1)
        if len(c) >= 3:
            out += f'<path d="{poly(c)}" fill="{c2}"/>'
        x += period
    return out

def shell_polys():
    ceiling = [(0, 0), (W, 0), (W, CEIL_EDGE_Y), (BR, BT), (BL, BT), (0, CEIL_EDGE_Y)]
    lwall = [(0, CEIL_EDGE_Y), (BL, BT), (BL, BB), (0, FLOOR_EDGE_Y)]
    rwall = [(W, CEIL_EDGE_Y), (BR, BT), (BR, BB), (W, FLOOR_EDGE_Y)]
    floor = [(BL, BB), (BR, BB), (W, FLOOR_EDGE_Y), (W, H), (0, H), (0, FLOOR_EDGE_Y)]
    return ceiling, lwall, rwall, floor

def floor_grid(color, width=3, opacity=0.5, nx=10, rows=(1.2, 1.45, 1.78, 2.2, 2.75, 3.45)):
    out = ''
    for i in range(nx + 1):
        x0 = BL + (BR - BL) * i / nx
        out += f'<path d="M {f2(x0)} {BB} L {f2(rx(x0, BB, H + 40))} {H + 40}" stroke="{color}" stroke-width="{width}" opacity="{opacity}"/>'
    # extra rays beyond the back corners
    for x0 in (BL - 78, BL - 156, BL - 234, BR + 78, BR + 156, BR + 234):
        ys = FLOOR_EDGE_Y if x0 < BL else FLOOR_EDGE_Y
        out += f'<path d="M {VX} {VY} L {f2(rx(x0, BB, H + 40))} {H + 40}" stroke="{color}" stroke-width="{width}" opacity="{opacity}"/>'
    for s in rows:
        y = floor_y(s)
        xl = max(0, side_x(s)); xr = min(W, side_x(s, False))
        out += f'<path d="M {f2(xl)} {f2(y)} L {f2(xr)} {f2(y)}" stroke="{color}" stroke-width="{width}" opacity="{opacity}"/>'
    return out

def side_wall_lines(color, width=3, opacity=0.5, rows=None, depths=(1.1, 1.2, 1.3), top=None):
    """Grout/panel lines on both side walls: horizontal rows converge to VP, verticals at depths."""
    out = ''
    rows = rows or []
    for y in rows:
        for left in (True, False):
            xb = BL if left else BR
            xe = 0 if left else W
            out += f'<path d="M {xb} {f2(y)} L {xe} {f2(ry(xb, y, xe))}" stroke="{color}" stroke-width="{width}" opacity="{opacity}"/>'
    for s in depths:
        for left in (True, False):
            x = side_x(s, left)
            y0 = ceil_y(s) if top is None else ry(BL if left else BR, top, x)
            out += f'<path d="M {f2(x)} {f2(y0)} L {f2(x)} {f2(floor_y(s))}" stroke="{color}" stroke-width="{width}" opacity="{opacity}"/>'
    return out

def pendant_lamp(x, y_shade, cord_top=0, shade='#ff6b5a', shade2='#c2303a', glow=True):
    out = ''
    if glow:
        out += f'<circle cx="{x}" cy="{y_shade + 50}" r="230" fill="url(#lampglow)"/>'
    out += f'<path d="M {x} {cord_top} L {x} {y_shade - 20}" stroke="{INK}" stroke-width="6"/>'
    out += rrect(x - 12, y_shade - 28, 24, 16, 4, fill='#5b6385', stroke=INK, stroke_width=5)
    out += f'<path d="M {x-70} {y_shade+44} C {x-70} {y_shade} {x-40} {y_shade-16} {x} {y_shade-16} C {x+40} {y_shade-16} {x+70} {y_shade} {x+70} {y_shade+44} Z" fill="url(#{shade})" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    out += f'<path d="M {x-50} {y_shade+20} C {x-46} {y_shade} {x-30} {y_shade-6} {x-14} {y_shade-8}" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.6"/>'
    out += f'<ellipse cx="{x}" cy="{y_shade+46}" rx="50" ry="12" fill="#fff7c2" stroke="{INK}" stroke-width="5"/>'
    out += f'<path d="M {x-70} {y_shade+44} L {x+70} {y_shade+44}" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
    return out

def pipe_h(x0, x1, y, d=22, color='pipe'):
    out = rrect(x0, y - d / 2, x1 - x0, d, d / 2, fill=f'url(#{color})', stroke=INK, stroke_width=5)
    out += f'<path d="M {x0 + 10} {y - d / 2 + 6} L {x1 - 10} {y - d / 2 + 6}" stroke="#ffffff" stroke-width="3.5" stroke-linecap="round" opacity="0.6"/>'
    return out

def flange(x, y, d=22):
    return rrect(x - 7, y - d / 2 - 5, 14, d + 10, 4, fill='#8a93b3', stroke=INK, stroke_width=4)

def bucket(x, y, s=1.0, color=('#5ec8ff', '#2186ea', '#16549f'), foam=True):
    """Bucket standing with its base centre at (x, y)."""
    g = f'<g transform="translate({x} {y}) scale({s})">'
    g += '<ellipse cx="0" cy="0" rx="100" ry="18" fill="#000000" opacity="0.22"/>'
    g += f'<path d="M -86 -170 L -70 -6 C -68 4 -40 10 0 10 C 40 10 68 4 70 -6 L 86 -170 Z" fill="url(#bucket)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    g += f'<path d="M -80 -120 C -40 -110 40 -110 80 -120" fill="none" stroke="{color[2]}" stroke-width="5" opacity="0.5"/>'
    g += f'<path d="M -76 -60 C -40 -52 40 -52 76 -60" fill="none" stroke="{color[2]}" stroke-width="5" opacity="0.5"/>'
    g += '<path d="M -64 -150 L -54 -30" stroke="#ffffff" stroke-width="8" stroke-linecap="round" opacity="0.6"/>'
    if foam:
        g += f'<path d="M -92 -168 C -104 -190 -80 -214 -56 -202 C -50 -228 -14 -232 -2 -210 C 12 -236 52 -230 56 -204 C 80 -216 104 -192 90 -168 Z" fill="url(#foam)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
        g += '<circle cx="-40" cy="-196" r="9" fill="#ffffff"/><circle cx="24" cy="-206" r="6" fill="#ffffff"/>'
        g += f'<circle cx="-20" cy="-236" r="11" fill="#ffffff" fill-opacity="0.7" stroke="{INK}" stroke-width="4"/>'
        g += f'<circle cx="50" cy="-240" r="7" fill="#ffffff" fill-opacity="0.7" stroke="{INK}" stroke-width="4"/>'
    g += f'<ellipse cx="0" cy="-170" rx="88" ry="14" fill="none" stroke="{INK}" stroke-width="6"/>'
    g += f'<path d="M -84 -168 C -90 -250 90 -250 84 -168" fill="none" stroke="{INK}" stroke-width="7"/>'
    g += f'<path d="M -84 -168 C -90 -250 90 -250 84 -168" fill="none" stroke="#c9d1e6" stroke-width="3"/>'
    g += f'<circle cx="-86" cy="-168" r="8" fill="#8a93b3" stroke="{INK}" stroke-width="4"/><circle cx="86" cy="-168" r="8" fill="#8a93b3" stroke="{INK}" stroke-width="4"/>'
    return g + '</g>'

def cone(x, y, s=1.0):
    g = f'<g transform="translate({x} {y}) scale({s})">'
    g += '<ellipse cx="0" cy="4" rx="84" ry="16" fill="#000000" opacity="0.22"/>'
    g += f'<path d="M -78 -14 L 78 -14 C 84 -14 86 -10 86 -4 L 86 0 C 86 6 82 8 76 8 L -76 8 C -82 8 -86 6 -86 0 L -86 -4 C -86 -10 -84 -14 -78 -14 Z" fill="#ff7a1c" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    g += f'<path d="M -56 -14 L -14 -196 C -10 -208 10 -208 14 -196 L 56 -14 Z" fill="url(#cone)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    g += '<path d="M -40 -80 L -26 -140 L 26 -140 L 40 -80 Z" fill="#ffffff"/>'
    g += '<path d="M -52 -30 L -46 -56 L 46 -56 L 52 -30 Z" fill="#ffffff" opacity="0.9"/>'
    g += '<path d="M -22 -170 L -36 -110" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.6"/>'
    return g + '</g>'

def bottle(x, y, h, w, col, cap='#ffffff', kind=0):
    """Bottle standing on (x, y) bottom-centre."""
    out = ''
    if kind == 0:  # spray bottle
        out += f'<path d="M {x-w/2} {y} L {x-w/2} {y-h*0.55} C {x-w/2} {y-h*0.7} {x-w*0.25} {y-h*0.75} {x-w*0.2} {y-h*0.78} L {x+w*0.2} {y-h*0.78} C {x+w*0.25} {y-h*0.75} {x+w/2} {y-h*0.7} {x+w/2} {y-h*0.55} L {x+w/2} {y} Z" fill="{col}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
        out += rrect(x - w * 0.22, y - h * 0.9, w * 0.44, h * 0.14, 3, fill=cap, stroke=INK, stroke_width=4)
        out += f'<path d="M {x-w*0.22} {y-h*0.88} L {x-w*0.6} {y-h*0.86} L {x-w*0.6} {y-h*0.8} L {x-w*0.22} {y-h*0.8}" fill="{cap}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>'
        out += f'<path d="M {x+w*0.1} {y-h*0.78} L {x+w*0.05} {y-h*0.62}" stroke="{INK}" stroke-width="4" stroke-linecap="round"/>'
    elif kind == 1:  # jug with handle
        out += f'<path d="M {x-w/2} {y} L {x-w/2} {y-h*0.7} C {x-w/2} {y-h*0.8} {x-w*0.3} {y-h*0.85} {x-w*0.1} {y-h*0.86} L {x-w*0.1} {y-h} L {x+w*0.14} {y-h} L {x+w*0.14} {y-h*0.86} C {x+w*0.4} {y-h*0.84} {x+w/2} {y-h*0.78} {x+w/2} {y-h*0.7} L {x+w/2} {y} Z" fill="{col}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
        out += rrect(x - w * 0.14, y - h * 1.04, w * 0.32, h * 0.1, 3, fill=cap, stroke=INK, stroke_width=4)
    else:  # can
        out += rrect(x - w / 2, y - h, w, h, 6, fill=col, stroke=INK, stroke_width=5)
        out += rrect(x - w * 0.2, y - h - 8, w * 0.4, 10, 3, fill=cap, stroke=INK, stroke_width=4)
    out += rrect(x - w * 0.36, y - h * 0.5, w * 0.72, h * 0.28, 3, fill='#ffffff', opacity='0.85')
    out += f'<path d="M {x-w*0.32} {y-h*0.62} L {x-w*0.32} {y-h*0.12}" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.6"/>'
    return out

COMMON_DEFS = (
    lg('pipe', [(0, '#e3e9f5'), (0.5, '#a9b5cc'), (1, '#6c7896')]) +
    lg('pipeY', [(0, '#fff07a'), (0.5, '#ffc21f'), (1, '#d9800a')]) +
    lg('shadeRed', [(0, '#ff9a7a'), (0.5, '#ff5a4a'), (1, '#c2303a')]) +
    lg('shadeTeal', [(0, '#8ff0e0'), (0.5, '#2fc6b4'), (1, '#16857e')]) +
    lg('shadeYellow', [(0, '#fff07a'), (0.5, '#ffc21f'), (1, '#d9800a')]) +
    rg('lampglow', [(0, '#fff6c8', 0.55), (0.35, '#fff6c8', 0.18), (1, '#fff6c8', 0)]) +
    lg('bucket', [(0, '#8fe0ff'), (0.5, '#3fb0ff'), (1, '#1f6fd0')], 0, 0, 1, 0) +
    lg('cone', [(0, '#ffb35a'), (0.5, '#ff7a1c'), (1, '#d9500c')], 0, 0, 1, 0) +
    rg('foam', [(0, '#ffffff'), (0.7, '#f3f6fb'), (1, '#cfe3ff')], 0.4, 0.3, 0.7) +
    lg('steel', [(0, '#e3e9f5'), (1, '#8a93b3')]) +
    lg('darkSteel', [(0, '#5b6385'), (1, '#2b2f4a')]) +
    rg('vignette', [(0, '#000000', 0), (0.7, '#000000', 0), (1, '#000000', 0.35)], 0.5, 0.45, 0.75)
)
