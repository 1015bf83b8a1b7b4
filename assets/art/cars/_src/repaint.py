"""Fresh-paint variants of a car's art: the same art with its paint gradient in each gun's colour.

Run from this folder: python3 repaint.py [car ...] (default dented_car; overwrites cars/<car>/paint_<colour>.svg).
A car may name another of its files, as car/file.svg: its variants are cars/<car>/<file>_paint_<colour>.svg
(interior_car/interior.svg, whose cabin is painted in the body colour)."""
import os, re, sys
HERE = os.path.dirname(os.path.abspath(__file__))
# top, middle, bottom of the paint gradient; the same colours as the paint guns' cups
PAINTS = {
    'red': ('#ff8a8a', '#e8343a', '#a5121c'),
    'blue': ('#8fd0ff', '#2f8cf0', '#1a4fb3'),
    'green': ('#a8f0a0', '#36b84b', '#1b7332'),
    'yellow': ('#fff3a0', '#ffc61f', '#cc840c'),
    'purple': ('#e0b3ff', '#9348ea', '#581fa0'),
    'black': ('#8a90a8', '#3b4058', '#1b1e2c'),
}
pattern = re.compile(r'(<linearGradient id="paint"[^>]*>).*?(</linearGradient>)')
for arg in sys.argv[1:] or ['dented_car']:
  car, _, art = arg.partition('/')
  art = art or 'body.svg'
  prefix = '' if art == 'body.svg' else art[:-len('.svg')] + '_'
  CAR = os.path.join(os.path.dirname(HERE), car)
  body = open(os.path.join(CAR, art)).read()
  for name, (top, mid, bot) in PAINTS.items():
    stops = f'<stop offset="0" stop-color="{top}"/><stop offset="0.45" stop-color="{mid}"/><stop offset="1" stop-color="{bot}"/>'
    out = pattern.sub(lambda m: m.group(1) + stops + m.group(2), body, count=1)
    out = out.replace('-->', f'(fresh {name} paint, made by cars/_src/repaint.py) -->', 1)
    with open(os.path.join(CAR, f'{prefix}paint_{name}.svg'), 'w') as f:
        f.write(out)
