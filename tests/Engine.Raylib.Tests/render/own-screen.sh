#!/bin/sh
# Runs a command on a virtual X screen of its own and exits with its code. Xvfb picks a free display number
# itself (-displayfd) and writes it down once it takes clients, so runs started side by side, by this test run or
# another on the machine, never race for one. Without Xvfb the command goes to the display it was given, one
# window at a time, since windows on one display take the focus from each other.
if ! command -v Xvfb >/dev/null 2>&1; then
    command -v flock >/dev/null 2>&1 && exec flock "${TMPDIR:-/tmp}/velmoor-shared-display.lock" "$@"
    exec "$@"
fi
number=$(mktemp)
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$number" 2>/dev/null &
server=$!
while [ ! -s "$number" ]; do
    if ! kill -0 "$server" 2>/dev/null; then
        echo "own-screen: Xvfb did not start" >&2
        rm -f "$number"
        exit 70
    fi
    sleep 0.02
done
DISPLAY=":$(cat "$number")" "$@"
code=$?
kill "$server" 2>/dev/null
wait "$server" 2>/dev/null
rm -f "$number"
exit $code
