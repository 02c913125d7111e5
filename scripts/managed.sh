#!/usr/bin/env bash
# Runs a command on $DISPLAY once a window manager manages it, as on a player's desktop. Without openbox, it runs the
# command all the same.
if command -v openbox >/dev/null; then
    openbox --sm-disable >/dev/null 2>&1 &
    # Ready when its own window is there, through which a window manager tells programs that it manages the screen.
    for _ in $(seq 100); do
        xwininfo -root -tree 2>/dev/null | grep -q '"Openbox"' && break
        sleep 0.05
    done
fi
exec "$@"
