#!/bin/sh
# Rebuilds CJK-Subset.ttf from Debian's fonts-noto-cjk (Noto Sans CJK SC Bold).
# Needs Debian packages: fonts-noto-cjk fonttools   (apt-get install -y fonts-noto-cjk fonttools)
set -eu
cd "$(dirname "$0")"
SRC=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
PY=${PYTHON:-/usr/bin/python3}   # Debian's python3, which has the fontTools module
# fixed timestamp (head.modified) so rebuilding gives the same bytes
export SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-1735689600}
TMP=$(mktemp -d)
# font number 2 in the collection is "Noto Sans CJK SC Bold"
pyftsubset "$SRC" --font-number=2 --text="等级0123456789 " \
  --layout-features='' --no-hinting --desubroutinize --name-IDs='*' \
  --notdef-outline --output-file="$TMP/CJK-Subset.otf"
# CFF -> TrueType (glyf) outlines, because raylib's stb_truetype cannot read CFF
"$PY" cff_to_glyf.py "$TMP/CJK-Subset.otf" CJK-Subset.ttf
rm -rf "$TMP"
