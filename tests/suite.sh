#!/usr/bin/env bash
# Runs the built test projects side by side: the window tests and the engine tests as one process
# each, the game tests as several processes, each given a share of the test classes. The game
# tests share the game's statics, so each process runs its own classes one at a time.
#
# Shares are balanced by the class times in tests/Game.Tests/class-times.txt (seconds, class); a
# class not listed there counts as the median class, so a new class lands in some share with no
# edit. LANESTRIKE_GAME_SHARES sets how many shares (about half the cores by default);
# LANESTRIKE_WRITE_CLASS_TIMES=1 rewrites the times file from this run's results.
set -uo pipefail
cd "$(dirname "$0")/.."

game=tests/Game.Tests
times_file=$game/class-times.txt
results=${LANESTRIKE_SUITE_RESULTS:-TestResults/suite}
cores=$(nproc 2>/dev/null || echo 4)
shares=${LANESTRIKE_GAME_SHARES:-$(( cores / 2 < 2 ? 2 : (cores / 2 > 8 ? 8 : cores / 2) ))}

rm -rf "$results"
mkdir -p "$results"
started=$(date +%s)

# A run: name, then the dotnet test arguments. Its console goes to $results/<name>.log.
names=()
pids=()
bad_runs=()
start_run() {
  local name=$1
  shift
  dotnet test "$@" --no-build -nologo --results-directory "$results/$name" \
    --logger "trx;LogFileName=$name.trx" >"$results/$name.log" 2>&1 &
  names+=("$name")
  pids+=($!)
}

# The window tests are the longest road, so they start first.
start_run smoke tests/Smoke
start_run engine tests/Engine.Tests

# Every listed game test, its arguments cut off: "Namespace.Class.Method".
if ! dotnet test "$game" --no-build -nologo --list-tests >"$results/game-list.log" 2>&1; then
  cat "$results/game-list.log"
  echo "suite: the game tests could not be listed" >&2
  exit 1
fi
sed -n 's/^    \([^(]*\).*/\1/p' "$results/game-list.log" | sort -u >"$results/game-tests.txt"

# Each class to a share: the longest first, each to the share with the least time so far.
# A share's filter names its classes as "Namespace.Class." so no class matches another's tests;
# the check below fails the run if a test would match two classes (or none).
awk -v shares="$shares" -v times="$times_file" -v out="$results" '
  { cls = $0; sub(/\.[^.]*$/, "", cls); tests[cls]++; names[NR] = $0 }
  END {
    n = 0
    while ((getline line < times) > 0) {
      split(line, f, "\t")
      if (f[2] != "") { known[f[2]] = f[1] + 0; sorted[++n] = f[1] + 0 }
    }
    # median of the known class times
    for (i = 2; i <= n; i++) { v = sorted[i]; for (j = i - 1; j >= 1 && sorted[j] > v; j--) sorted[j + 1] = sorted[j]; sorted[j + 1] = v }
    median = n > 0 ? sorted[int((n + 1) / 2)] : 1
    m = 0
    for (c in tests) { order[++m] = c; cost[c] = (c in known) ? known[c] : median }
    # longest first, names breaking ties, so the same classes always give the same shares
    for (i = 2; i <= m; i++) {
      c = order[i]
      for (j = i - 1; j >= 1 && (cost[order[j]] < cost[c] || (cost[order[j]] == cost[c] && order[j] > c)); j--) order[j + 1] = order[j]
      order[j + 1] = c
    }
    for (s = 1; s <= shares; s++) load[s] = 0
    for (i = 1; i <= m; i++) {
      best = 1
      for (s = 2; s <= shares; s++) if (load[s] < load[best]) best = s
      load[best] += cost[order[i]]
      filter[best] = filter[best] (filter[best] == "" ? "" : "|") "FullyQualifiedName~" order[i] "."
      share_of[order[i]] = best
    }
    bad = 0
    for (t in names) {
      own = names[t]; sub(/\.[^.]*$/, "", own)
      for (c in tests) if (c != own && index(names[t], c ".") > 0) { print "suite: " names[t] " also matches " c > "/dev/stderr"; bad = 1 }
    }
    for (s = 1; s <= shares; s++) if (filter[s] != "") print filter[s] > (out "/game-" s ".filter")
    exit bad
  }' "$results/game-tests.txt" || { echo "suite: the game classes could not be shared out" >&2; exit 1; }

for f in "$results"/game-*.filter; do
  share=$(basename "$f" .filter)
  start_run "$share" "$game" --filter "$(cat "$f")"
done

failed=0
for i in "${!pids[@]}"; do
  wait "${pids[$i]}" || { failed=1; bad_runs+=("${names[$i]}"); }
done

# The summary: one line per run, then the failures in full.
echo
echo "Test runs ($(( $(date +%s) - started )) s, $shares game shares; logs in $results):"
game_total=0
for name in "${names[@]}"; do
  line=$(grep -E '^(Passed|Failed)!' "$results/$name.log" | tail -1)
  echo "  $name: ${line:-no summary (the run stopped early)}"
  if [[ $name == game-* ]]; then
    total=$(sed -n 's/.*Total: *\([0-9]*\).*/\1/p' <<<"$line")
    game_total=$(( game_total + ${total:-0} ))
  fi
done
listed=$(wc -l <"$results/game-tests.txt")
# Theories run each row, so runs count at least the listed names; fewer means a share lost some.
if [ "$game_total" -lt "$listed" ]; then
  echo "  game: the shares ran $game_total tests, fewer than the $listed listed"
  failed=1
fi

if [ "${LANESTRIKE_WRITE_CLASS_TIMES:-}" = 1 ] && [ "$failed" = 0 ]; then
  cat "$results"/game-*/*.trx | tr '<' '\n' \
    | sed -n 's/^UnitTestResult .*testName="\([^"(]*\)[^"]*".*duration="\([0-9]*\):\([0-9]*\):\([0-9.]*\)".*/\1\t\2\t\3\t\4/p' \
    | awk -F'\t' '{ c = $1; sub(/\.[^.]*$/, "", c); t[c] += $2 * 3600 + $3 * 60 + $4 }
                  END { for (c in t) printf "%.2f\t%s\n", t[c], c }' \
    | sort -k2 >"$times_file"
  echo "  class times written to $times_file"
fi

if [ "$failed" != 0 ]; then
  for name in "${bad_runs[@]:-}"; do
    [ -n "$name" ] || continue
    echo
    echo "==== $name failed; its log ($results/$name.log):"
    grep -v -E '^(  Passed |  Skipped |Test run for|A total of|Starting test execution|Results File:)|\[SKIP\]$' "$results/$name.log"
  done
  echo
  echo "suite: FAILED (${bad_runs[*]:-share count})"
  exit 1
fi
echo "suite: all passed"
