-- The replies to requests that carried a key of their own, so that a repeat gets the first answer again and books
-- nothing. They are needed only for as long as a player might press "retry".
CREATE TABLE repeats (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  key     TEXT    NOT NULL,
  route   TEXT    NOT NULL,
  reply   BLOB    NOT NULL,
  made_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, key)
) STRICT, WITHOUT ROWID;
