-- Runs at every start. The views give rows the names that they have on the wire.
PRAGMA foreign_keys = ON;
BEGIN;

CREATE TABLE IF NOT EXISTS orders (
    number TEXT PRIMARY KEY, product TEXT NOT NULL, paid INTEGER NOT NULL DEFAULT 0);

CREATE TABLE IF NOT EXISTS reports (
    id INTEGER PRIMARY KEY, time INTEGER NOT NULL, kind TEXT NOT NULL, text TEXT NOT NULL);

CREATE TABLE IF NOT EXISTS scores (
    server TEXT, type INTEGER, period_end INTEGER, player TEXT, score INTEGER NOT NULL, time INTEGER NOT NULL,
    nickname TEXT, icon TEXT, iconk TEXT, ext1 TEXT, ext2 TEXT, country TEXT, continent TEXT,
    PRIMARY KEY (server, type, period_end, player));

CREATE TEMP VIEW score_entries AS SELECT
    server AS pm_scode, type AS pm_type, period_end AS pm_end, player AS pm_sid, score AS pm_ceng, time AS pm_time,
    rowid AS pm_id, 0 AS pm_group, nickname AS pm_nickname, icon AS pm_icon, iconk AS pm_iconk, ext1 AS pm_ext1,
    ext2 AS pm_ext2, country AS pm_country, continent AS pm_continent
FROM scores;

COMMIT;
