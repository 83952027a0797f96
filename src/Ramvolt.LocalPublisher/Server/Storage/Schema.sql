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

-- An account goes by the digest of its name, because a guest's name is also the password.
CREATE TABLE IF NOT EXISTS accounts (
    id INTEGER PRIMARY KEY, name_digest TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL);

-- An account's player on one game server, with its cloud save.
CREATE TABLE IF NOT EXISTS roles (
    id INTEGER PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts, server TEXT NOT NULL, secret_hash TEXT NOT NULL,
    nickname TEXT, save TEXT, save_version INTEGER,
    UNIQUE (account, server), UNIQUE (server, nickname));

CREATE TABLE IF NOT EXISTS stored_levels (id TEXT PRIMARY KEY, data TEXT NOT NULL, time INTEGER NOT NULL);

CREATE TABLE IF NOT EXISTS used_codes (code TEXT PRIMARY KEY, time INTEGER NOT NULL);

CREATE TABLE IF NOT EXISTS guilds (
    id INTEGER PRIMARY KEY AUTOINCREMENT, server TEXT NOT NULL, name TEXT NOT NULL, founder TEXT, time INTEGER, country TEXT,
    icon INTEGER, notice TEXT, join_type INTEGER, min_level INTEGER, lang TEXT, score INTEGER NOT NULL DEFAULT 0,
    capacity INTEGER NOT NULL DEFAULT 30,
    UNIQUE (server, name));

CREATE TABLE IF NOT EXISTS members (
    id INTEGER PRIMARY KEY, guild INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE, player TEXT NOT NULL UNIQUE,
    nickname TEXT, country TEXT, level INTEGER, office INTEGER, time INTEGER, helps INTEGER NOT NULL DEFAULT 0);

CREATE TABLE IF NOT EXISTS messages (
    id INTEGER PRIMARY KEY AUTOINCREMENT, guild INTEGER NOT NULL REFERENCES guilds ON DELETE CASCADE, player TEXT NOT NULL,
    type INTEGER, content TEXT, max_helpers INTEGER, time INTEGER);

CREATE TABLE IF NOT EXISTS helps (
    id INTEGER PRIMARY KEY AUTOINCREMENT, message INTEGER NOT NULL REFERENCES messages ON DELETE CASCADE,
    helper TEXT NOT NULL, type INTEGER, time INTEGER, collected INTEGER NOT NULL DEFAULT 0,
    UNIQUE (message, helper));

CREATE TEMP VIEW guild_entries AS SELECT
    id AS gonghui_id, name AS gonghui_name, 1 AS gonghui_lv, score AS gonghui_gongxian, score AS gonghui_curjingyan,
    (SELECT count(*) FROM members WHERE guild = guilds.id) AS gonghui_currenshu, capacity AS gonghui_maxrenshu,
    notice AS gonghui_gonggao, 0 AS gonghui_zhanli, server AS gonghui_sid, time AS gonghui_time, founder AS gonghui_creator,
    join_type AS gonghui_autoapplay, min_level AS gonghui_limit, 0 AS gonghui_activity, icon AS gonghui_icon,
    country AS gonghui_country, lang AS gonghui_lang
FROM guilds;

CREATE TEMP VIEW member_entries AS SELECT
    id AS ghmember_id, guild AS ghmember_gid, player AS ghmember_user, nickname AS ghmember_name, office AS ghmember_zhiwei,
    helps AS ghmember_helps, level AS ghmember_level, helps AS ghmember_score, 0 AS ghmember_zhanli, time AS ghmember_time,
    time AS ghmember_atime, '' AS ghmember_ext1, '' AS ghmember_ext2, country AS ghmember_country, 0 AS ghmember_icon,
    0 AS ghmember_iconk
FROM members;

CREATE TEMP VIEW message_entries AS SELECT
    id AS ghmsg_id, guild AS ghmsg_gid, player AS ghmsg_user, type AS ghmsg_type, content AS ghmsg_content,
    (SELECT coalesce(group_concat(helper), '') FROM helps WHERE message = messages.id) AS ghmsg_sender,
    max_helpers AS ghmsg_limit, time AS ghmsg_time
FROM messages;

-- Help that has been given and not yet collected.
CREATE TEMP VIEW help_entries AS SELECT
    helps.id AS ghhelp_id, player AS ghhelp_user, helper AS ghhelp_helper, helps.type AS ghhelp_type,
    content AS ghhelp_content, helps.time AS ghhelp_time
FROM helps JOIN messages ON messages.id = message WHERE NOT collected;

COMMIT;
