CREATE TABLE gifts (
  id          INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id     INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  kind        INTEGER NOT NULL,
  code        INTEGER NOT NULL,
  count       INTEGER NOT NULL CHECK (count > 0),
  description TEXT    NOT NULL,
  sent_at     INTEGER NOT NULL,
  expires_at  INTEGER,
  received_at INTEGER
) STRICT;

CREATE INDEX gifts_by_user ON gifts (user_id);
