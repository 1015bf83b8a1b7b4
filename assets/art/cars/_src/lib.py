"""Small helpers to write flat-style SVG art (no filters, masks, text or CSS)."""
import math
import os

OL = "#23263a"      # outline colour
DARK = "#2b2e44"    # wheel well / deep shadow


def f(v):
    s = ("%.1f" % v)
    if s.endswith(".0"):
        s = s[:-2]
    if s == "-0":
        s = "0"
    return s


def P(*pts):
    return " ".join(f(p) if not isinstance(p, str) else p for p in pts)


def arc_c(cx, cy, r, a0, a1, ry=None):
    """Cubic approximation of a circular (or elliptic) arc from angle a0 to a1 (degrees,
    screen coordinates, y down). Returns only the 'C ...' commands (current point must be
    the start point)."""
    ry = r if ry is None else ry
    sweep = a1 - a0
    n = max(1, int(math.ceil(abs(sweep) / 90.0 - 1e-9)))
    d = math.radians(sweep / n)
    k = 4.0 / 3.0 * math.tan(d / 4.0)
    out = []
    a = math.radians(a0)
    for _ in range(n):
        b = a + d
        x0, y0 = cx + r * math.cos(a), cy + ry * math.sin(a)
        x3, y3 = cx + r * math.cos(b), cy + ry * math.sin(b)
        x1, y1 = x0 - k * r * math.sin(a), y0 + k * ry * math.cos(a)
        x2, y2 = x3 + k * r * math.sin(b), y3 - k * ry * math.cos(b)
        out.append("C %s %s %s %s %s %s" % (f(x1), f(y1), f(x2), f(y2), f(x3), f(y3)))
        a = b
    return " ".join(out)


def pt_on(cx, cy, r, a, ry=None):
    ry = r if ry is None else ry
    return cx + r * math.cos(math.radians(a)), cy + ry * math.sin(math.radians(a))


def circle_path(cx, cy, r, ry=None):
    ry = r if ry is None else ry
    x0, y0 = pt_on(cx, cy, r, 0, ry)
    return "M %s %s %s Z" % (f(x0), f(y0), arc_c(cx, cy, r, 0, 360, ry))


def arch_notch(cx, cy, r, sill):
    """Bottom-edge notch going from right to left (front to rear) over the top of a
    circle centred (cx, cy) with radius r, cut at the line y=sill. Returns
    (start_point, commands) where commands start with L to the right chord point."""
    dy = sill - cy
    dx = math.sqrt(max(r * r - dy * dy, 0))
    th = math.degrees(math.atan2(dy, dx))
    cmds = "L %s %s %s" % (f(cx + dx), f(sill), arc_c(cx, cy, r, th, -180 - th))
    return cmds


def arch_fill(cx, cy, r, sill, fill=DARK, extra=""):
    """The dark wheel-well shape filling the notch above the sill line."""
    dy = sill - cy
    dx = math.sqrt(max(r * r - dy * dy, 0))
    th = math.degrees(math.atan2(dy, dx))
    d = "M %s %s %s Z" % (f(cx + dx), f(sill), arc_c(cx, cy, r, th, -180 - th))
    return '<path d="%s" fill="%s" %s/>' % (d, fill, extra)


def arch_lip(cx, cy, r, sill, width=10, color="#000", opacity=0.18):
    dy = sill - cy
    dx = math.sqrt(max(r * r - dy * dy, 0))
    th = math.degrees(math.atan2(dy, dx))
    rr = r + width / 2.0
    dy2 = sill - cy
    dx2 = math.sqrt(max(rr * rr - dy2 * dy2, 0))
    th2 = math.degrees(math.atan2(dy2, dx2))
    x0, y0 = pt_on(cx, cy, rr, th2)
    d = "M %s %s %s" % (f(x0), f(y0), arc_c(cx, cy, rr, th2, -180 - th2))
    return ('<path d="%s" fill="none" stroke="%s" stroke-opacity="%s" stroke-width="%s" '
            'stroke-linecap="butt"/>' % (d, color, opacity, width))


def warp_d(d, fn):
    """Apply fn(x, y)->(x, y) to every coordinate pair of an absolute M/L/C/Z path."""
    toks = d.replace(",", " ").split()
    out, nums = [], []
    for t in toks:
        if t.isalpha():
            out.append(t)
        else:
            nums.append(float(t))
            if len(nums) == 2:
                x, y = fn(*nums)
                out.append(f(x)); out.append(f(y))
                nums = []
    return " ".join(out)


def _stops(stops):
    """The <stop> elements of a gradient: (offset, colour[, opacity]) each."""
    out = []
    for off, col, *op in stops:
        o = (' stop-opacity="%s"' % op[0]) if op else ""
        out.append('<stop offset="%s" stop-color="%s"%s/>' % (off, col, o))
    return out


def _close(a, stroke, sw, op, extra, stroke_attrs=""):
    """Ends a shape element: its stroke, opacity and extra attributes."""
    if stroke:
        a += ' stroke="%s" stroke-width="%s"%s' % (stroke, f(sw), stroke_attrs)
    if op is not None:
        a += ' opacity="%s"' % op
    if extra:
        a += " " + extra
    return a + "/>"


def lg(gid, stops, x1=0, y1=0, x2=0, y2=1, units=None, extra=""):
    u = ' gradientUnits="userSpaceOnUse"' if units == "user" else ""
    s = ['<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s %s>' % (gid, f(x1), f(y1), f(x2), f(y2), u, extra)]
    s += _stops(stops)
    s.append("</linearGradient>")
    return "".join(s)


def rg(gid, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units=None):
    u = ' gradientUnits="userSpaceOnUse"' if units == "user" else ""
    fxy = ""
    if fx is not None:
        fxy = ' fx="%s" fy="%s"' % (f(fx), f(fy))
    s = ['<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s%s>' % (gid, f(cx), f(cy), f(r), fxy, u)]
    s += _stops(stops)
    s.append("</radialGradient>")
    return "".join(s)


def path(d, fill="none", stroke=None, sw=6, extra="", pid=None, op=None):
    a = '<path' + (' id="%s"' % pid if pid else "") + ' d="%s" fill="%s"' % (d, fill)
    return _close(a, stroke, sw, op, extra, ' stroke-linejoin="round" stroke-linecap="round"')


def rect(x, y, w, h, rx=0, fill="none", stroke=None, sw=6, extra="", op=None):
    a = '<rect x="%s" y="%s" width="%s" height="%s"' % (f(x), f(y), f(w), f(h))
    if rx:
        a += ' rx="%s"' % f(rx)
    a += ' fill="%s"' % fill
    return _close(a, stroke, sw, op, extra, ' stroke-linejoin="round"')


def circ(cx, cy, r, fill="none", stroke=None, sw=6, extra="", op=None):
    a = '<circle cx="%s" cy="%s" r="%s" fill="%s"' % (f(cx), f(cy), f(r), fill)
    return _close(a, stroke, sw, op, extra)


def ell(cx, cy, rx, ry, fill="none", stroke=None, sw=6, extra="", op=None):
    a = '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"' % (f(cx), f(cy), f(rx), f(ry), fill)
    return _close(a, stroke, sw, op, extra)


def g(content, extra=""):
    return "<g %s>%s</g>" % (extra, "".join(content) if isinstance(content, (list, tuple)) else content)


def clip(cid, d):
    return '<clipPath id="%s"><path d="%s"/></clipPath>' % (cid, d)


def star_path(cx, cy, r_out, r_in, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + i * 180.0 / n)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return "M " + " L ".join("%s %s" % (f(x), f(y)) for x, y in pts) + " Z"


def svg_doc(w, h, defs, body, comment=None):
    c = ("<!-- %s -->\n" % comment) if comment else ""
    return ('<?xml version="1.0" encoding="UTF-8"?>\n%s'
            '<svg xmlns="http://www.w3.org/2000/svg" width="%s" height="%s" viewBox="0 0 %s %s">\n'
            '<defs>%s</defs>\n%s\n</svg>\n') % (c, f(w), f(h), f(w), f(h), "".join(defs), "\n".join(body))


def write(pathname, text):
    os.makedirs(os.path.dirname(pathname), exist_ok=True)
    with open(pathname, "w") as fh:
        fh.write(text)


def shade(hexcol, k):
    """k<0 darken, k>0 lighten (0..1)."""
    hexcol = hexcol.lstrip("#")
    r, g_, b = int(hexcol[0:2], 16), int(hexcol[2:4], 16), int(hexcol[4:6], 16)
    if k >= 0:
        r, g_, b = [int(c + (255 - c) * k) for c in (r, g_, b)]
    else:
        r, g_, b = [int(c * (1 + k)) for c in (r, g_, b)]
    return "#%02x%02x%02x" % (r, g_, b)


import re as _re


def warp_svg(text, sag):
    """Bend a whole drawing vertically by sag(x) (used for a sagging body)."""
    fn = lambda x, y: (x, y + sag(x))
    text = _re.sub(r' d="([^"]*)"', lambda m: ' d="%s"' % warp_d(m.group(1), fn), text)

    def rect_fix(m):
        t = m.group(0)
        x = float(_re.search(r' x="([-\d.]+)"', t).group(1))
        w = float(_re.search(r' width="([-\d.]+)"', t).group(1))
        y = float(_re.search(r' y="([-\d.]+)"', t).group(1))
        return _re.sub(r' y="([-\d.]+)"', ' y="%s"' % f(y + sag(x + w / 2)), t, count=1)
    text = _re.sub(r'<rect [^>]*>', rect_fix, text)

    def c_fix(m):
        t = m.group(0)
        cx = float(_re.search(r' cx="([-\d.]+)"', t).group(1))
        cy = float(_re.search(r' cy="([-\d.]+)"', t).group(1))
        return _re.sub(r' cy="([-\d.]+)"', ' cy="%s"' % f(cy + sag(cx)), t, count=1)
    text = _re.sub(r'<(circle|ellipse) [^>]*>', c_fix, text)

    def t_fix(m):
        x, y = float(m.group(1)), float(m.group(2))
        return 'translate(%s %s)' % (f(x), f(y + sag(x)))
    text = _re.sub(r'translate\(([-\d.]+) ([-\d.]+)\)', t_fix, text)
    return text
