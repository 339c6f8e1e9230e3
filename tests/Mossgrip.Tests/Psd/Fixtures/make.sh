#!/bin/sh
# Remakes the fixtures in this folder with ImageMagick 6 and GIMP 2.10.
# The PNG files are the art that goes in, and so the pixels that the tests expect back.
set -eu
cd "$(dirname "$0")"

draw() {
    name=$1
    shift
    convert "$@" -depth 8 -strip "PNG32:$name.png"
}

draw meadow -size 32x24 gradient:'#bfe3f0-#7fb069' -fill '#f6d365' -draw 'circle 26,5 26,8'
draw cat -size 15x13 xc:none -fill '#e8964a' \
    -draw 'polygon 1,6 2,0 7,4' -draw 'polygon 13,6 12,0 7,4' -draw 'ellipse 7,8 6,4 0,360' \
    -fill '#3b2f2a' -draw 'point 4,7' -draw 'point 10,7' -draw 'line 6,9 8,9'
draw bush -size 12x8 xc:none -fill '#3f7d4e' -draw 'circle 3,4 3,7' -draw 'circle 8,4 8,7'

# The first picture becomes the merged image, the others the layers.
for format in psd psb; do
    for compression in None RLE Zip; do
        convert \( meadow.png cat.png -geometry +5+7 -composite \) \
            \( meadow.png -set label meadow \) \( cat.png -set label cat -repage +5+7 \) \
            -depth 8 -compress $compression "magick-$(echo $compression | tr 'A-Z' 'a-z').$format"
    done
done

gimp --no-interface --no-data --no-fonts --batch - <<'SCHEME'
(let* ((image (car (gimp-image-new 32 24 RGB)))
       (add (lambda (layer name parent)
              (gimp-image-insert-layer image layer parent 0)
              (gimp-item-set-name layer name)
              layer))
       (group (lambda (name parent) (add (car (gimp-layer-group-new image)) name parent)))
       (picture (lambda (file name parent x y)
                  (let ((layer (add (car (gimp-file-load-layer RUN-NONINTERACTIVE image file)) name parent)))
                    (gimp-layer-set-offsets layer x y)
                    layer)))
       (meadow (picture "meadow.png" "meadow" 0 0 0))
       (garden (group "garden" 0))
       (bush (picture "bush.png" "bush" garden -3 14))
       (cats (group "коты" garden))
       (cat (picture "cat.png" "Рыжик 猫" cats 5 7))
       (shy (picture "cat.png" "shy" cats 16 2))
       (mask (car (gimp-layer-create-mask shy ADD-MASK-WHITE))))
  (gimp-layer-set-opacity bush 50)
  (gimp-layer-set-mode bush LAYER-MODE-MULTIPLY-LEGACY)
  (gimp-item-set-visible cat FALSE)
  ; The mask hides the shy cat's seven left columns.
  (gimp-layer-add-mask shy mask)
  (gimp-image-select-rectangle image CHANNEL-OP-REPLACE 16 2 7 13)
  (gimp-context-set-foreground '(0 0 0))
  (gimp-drawable-edit-fill mask FILL-FOREGROUND)
  (gimp-selection-none image)
  (gimp-image-add-hguide image 20)
  (gimp-image-add-vguide image 3)
  (gimp-image-set-resolution image 144 144)
  (file-psd-save RUN-NONINTERACTIVE image meadow "gimp-groups.psd" "gimp-groups.psd" 1 0))
(gimp-quit 0)
SCHEME
