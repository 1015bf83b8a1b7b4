import os, math
OUT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))  # assets/art
INK = '#23263a'

def stops(st):
    s = ''
    for t in st:
        off, col = t[0], t[1]
        op = f' stop-opacity="{t[2]}"' if len(t) > 2 else ''
        s += f'<stop offset="{off}" stop-color="{col}"{op}/>'
    return s

def lg(id, st, x1=0, y1=0, x2=0, y2=1, user=False):
    u = ' gradientUnits="userSpaceOnUse"' if user else ''
    return f'<linearGradient id="{id}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}"{u}>{stops(st)}</linearGradient>'

def rg(id, st, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
    u = ' gradientUnits="userSpaceOnUse"' if user else ''
    f = ''
    if fx is not None: f += f' fx="{fx}"'
    if fy is not None: f += f' fy="{fy}"'
    return f'<radialGradient id="{id}" cx="{cx}" cy="{cy}" r="{r}"{f}{u}>{stops(st)}</radialGradient>'

def doc(w, h, body, defs='', comment=''):
    return (f'<?xml version="1.0" encoding="UTF-8"?>\n<!-- {comment} -->\n'
            f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            f'<defs>{defs}</defs>\n{body}\n</svg>\n')

def write(group, name, w, h, body, defs='', comment=''):
    d = os.path.join(OUT, group)
    os.makedirs(d, exist_ok=True)
    p = os.path.join(d, name + '.svg')
    with open(p, 'w') as f:
        f.write(doc(w, h, body, defs, comment))
    return p

def f2(v):
    return f'{v:.1f}'.rstrip('0').rstrip('.')

def poly(pts, close=True):
    s = 'M ' + ' L '.join(f'{f2(x)} {f2(y)}' for x, y in pts)
    return s + (' Z' if close else '')

def rrect(x, y, w, h, r, **attrs):
    a = ' '.join(f'{k.replace("_", "-")}="{v}"' for k, v in attrs.items())
    return f'<rect x="{f2(x)}" y="{f2(y)}" width="{f2(w)}" height="{f2(h)}" rx="{f2(r)}" {a}/>'

def A(**attrs):
    return ' '.join(f'{k.replace("_", "-")}="{v}"' for k, v in attrs.items())

OUTLINE = f'stroke="{INK}" stroke-linejoin="round" stroke-linecap="round"'
