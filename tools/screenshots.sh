#!/usr/bin/env bash
# Renders the documentation screenshots into docs/screens/ by playing the game under Xvfb with
# scripted input: the same keys and clicks a player would make, frame by frame (60 frames a second).
# Each run starts from fresh saves. Needs xvfb-run (Debian: xvfb xauth) and Mesa's GL.
set -euo pipefail
cd "$(dirname "$0")/.."

out=docs/screens
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The first scene of a launch plays its intro, then shows the main menu.
menu=540
# Reference-canvas pixels (640×360) of the controls the scripts click, from the HUD builders:
jugar=320,98            # the menu's play button
titulo=320,41           # the menu's title, over the hidden bonus (five clicks)
refri=614,242           # the fridge's use button, beside which the delivery button also answers to E
anuncio=320,286         # the world selector's rewarded-ad button

dotnet build src/Cocinero.Desktop/Cocinero.Desktop.csproj -nologo -v quiet

play() {
    local data
    data=$(mktemp -d -p "$work")
    xvfb-run -a -s "-screen 0 1280x720x24" \
        dotnet run --no-build --project src/Cocinero.Desktop -- --data-dir "$data" --mute "$@"
}

# The kitchen: the menu, the HUD, the order at the register, then the queue after the bell.
# Two jumps clear the counters on the way; the order is turned down (K) so its customer leaves
# and the bell comes back; the cook walks back to the bell and rings it (R).
play --shot "$out/menu.png@$menu" --click "$jugar@$menu" \
    --hold Right@560-1095 --shot "$out/cocina.png@620" --press Space@645 --press Space@800 \
    --press E@1110 --shot "$out/pedido.png@1125" --press K@1140 \
    --hold Left@1270-1370 --press R@1400 \
    --screenshot "$out/cocina_cola.png" --frames 1800

# The fridge's world selector and a rewarded house ad: the fridge opens once an order is taken.
play --click "$jugar@$menu" \
    --hold Right@560-1095 --press Space@645 --press Space@800 --press E@1110 --press E@1140 \
    --hold Left@1160-1460 --press Space@1345 --click "$refri@1470" --shot "$out/selector.png@1490" \
    --click "$anuncio@1500" --screenshot "$out/anuncio.png" --frames 1620

# The shop: the bonus reloads the kitchen with coins; a few steps right reach the shop counter.
play --click "$titulo@$menu" --click "$titulo@$((menu + 2))" --click "$titulo@$((menu + 4))" \
    --click "$titulo@$((menu + 6))" --click "$titulo@$((menu + 8))" \
    --hold Right@620-640 --press E@660 --screenshot "$out/tienda.png" --frames 700

# The first level: running, mid-jump, then the pause panel.
play --scene Nivel1 --click "$jugar@$menu" --hold Right@600-800 \
    --shot "$out/nivel1.png@700" --press Space@740 --shot "$out/nivel1_salto.png@752" \
    --press Escape@900 --screenshot "$out/pausa.png" --frames 915

# The first level again: the cook stops on the spikes until the last heart goes.
play --scene Nivel1 --click "$jugar@$menu" --hold Right@600-975 \
    --screenshot "$out/muerte.png" --frames 1260

ls -l "$out"
