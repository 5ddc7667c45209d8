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
    play_on 1280x720 "$@"
}

# The same on a screen of another size (the X server has no window manager, as in a kiosk).
play_on() {
    local screen=$1 data
    shift
    data=$(mktemp -d -p "$work")
    xvfb-run -a -s "-screen 0 ${screen}x24" \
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

# The fridge's world selector and a rewarded house ad: the fridge opens once an order is taken. The
# walk left starts once the order panel has closed (while it shows, the arrows move its focus).
play --click "$jugar@$menu" \
    --hold Right@560-1095 --press Space@645 --press Space@800 --press E@1110 --press E@1140 \
    --hold Left@1175-1475 --press Space@1360 --click "$refri@1485" --shot "$out/selector.png@1505" \
    --click "$anuncio@1515" --screenshot "$out/anuncio.png" --frames 1635

# The shop: the bonus reloads the kitchen with coins; a few steps right reach the shop counter. From
# there on the keyboard works it: the focus frame moves to the second suit.
play --click "$titulo@$menu" --click "$titulo@$((menu + 2))" --click "$titulo@$((menu + 4))" \
    --click "$titulo@$((menu + 6))" --click "$titulo@$((menu + 8))" \
    --hold Right@620-640 --press E@660 --press Right@680 --screenshot "$out/tienda.png" --frames 700

# The first level: running, mid-jump, then the pause panel.
play --scene Nivel1 --click "$jugar@$menu" --hold Right@600-800 \
    --shot "$out/nivel1.png@700" --press Space@740 --shot "$out/nivel1_salto.png@752" \
    --press Escape@900 --screenshot "$out/pausa.png" --frames 915

# The first level again: the cook stops on the spikes until the last heart goes.
play --scene Nivel1 --click "$jugar@$menu" --hold Right@600-975 \
    --screenshot "$out/muerte.png" --frames 1260

# Keys only: any key skips the intro after its first second, the arrows walk the menu's focus down to
# the settings, Enter opens them and then their page of keys and pad buttons.
play --press Space@70 --press Down@100 --press Down@104 --press Down@108 --press Down@112 --press Enter@116 \
    --shot "$out/ajustes.png@140" --press Down@150 --press Down@154 --press Down@158 --press Down@162 --press Down@166 \
    --press Down@170 --press Enter@174 --screenshot "$out/ajustes_teclas.png" --frames 200

# Keys only in the first level: the touch controls give way to key prompts over the cook; a crate
# breaks into splinters and an orange pops out with gold specks.
play --scene Nivel1 --press Space@70 --press E@100 --hold Right@120-182 \
    --screenshot "$out/nivel1_sensaciones.png" --frames 182

# Fullscreen on an X server without a window manager fills the whole 1920×1080 screen.
play_on 1920x1080 --press F11@60 --screenshot "$out/pantalla_completa.png" --frames 130

ls -l "$out"
