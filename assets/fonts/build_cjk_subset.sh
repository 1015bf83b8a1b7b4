#!/bin/sh
# Rebuilds CJK-Subset.ttf from Debian's fonts-noto-cjk (Noto Sans CJK SC Bold).
# Needs: apt-get install -y fonts-noto-cjk fonttools
set -eu
cd "$(dirname "$0")"
SRC=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
TMP=$(mktemp -d)
# font number 2 in the collection is "Noto Sans CJK SC Bold"
pyftsubset "$SRC" --font-number=2 --text="等级0123456789 " \
  --layout-features='' --no-hinting --desubroutinize --name-IDs='*' \
  --notdef-outline --output-file="$TMP/CJK-Subset.otf"
python3 cff_to_glyf.py "$TMP/CJK-Subset.otf" CJK-Subset.ttf
rm -rf "$TMP"
