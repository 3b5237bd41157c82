-- Times are epoch milliseconds. Texts that others read are JSON pairs of English and Japanese, so that rivals can
-- speak both; what a player types is the same in each.
CREATE TABLE users (
  id            INTEGER PRIMARY KEY AUTOINCREMENT,
  code          TEXT    NOT NULL UNIQUE,
  is_rival      INTEGER NOT NULL DEFAULT 0,
  is_banned     INTEGER NOT NULL DEFAULT 0,
  created_at    INTEGER NOT NULL,
  last_login_at INTEGER NOT NULL,
  time_zone     INTEGER NOT NULL DEFAULT 0,
  push_token    TEXT,
  tutorial      INTEGER NOT NULL DEFAULT 0,
  name          TEXT    NOT NULL DEFAULT '["",""]',
  comment       TEXT    NOT NULL DEFAULT '["",""]',
  favorite      INTEGER NOT NULL DEFAULT 0,
  height        INTEGER NOT NULL DEFAULT 0,
  weight        INTEGER NOT NULL DEFAULT 0,
  birth_place   INTEGER NOT NULL DEFAULT 0,
  birthday      INTEGER NOT NULL DEFAULT 0,
  fan_history   INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE tokens (
  hash    BLOB PRIMARY KEY,
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE
) STRICT, WITHOUT ROWID;

CREATE TABLE settings (
  user_id      INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  setting_code INTEGER NOT NULL,
  setting_on   INTEGER NOT NULL,
  PRIMARY KEY (user_id, setting_code)
) STRICT, WITHOUT ROWID;
