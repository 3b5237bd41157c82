-- Replies were kept in clear, a new account's token among them, and each player's went only at that player's next
-- keyed request. Now they are sealed (Repeats) and go by age, so the old ones go at once: a player retries within
-- minutes, not across an update of the game. Their pages are overwritten as they are freed. The row id tells the
-- newest of a player's replies, which may share a moment.
DROP TABLE repeats;

CREATE TABLE repeats (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  key     TEXT    NOT NULL,
  route   TEXT    NOT NULL,
  reply   BLOB    NOT NULL,
  made_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, key)
) STRICT;

CREATE INDEX repeats_by_age ON repeats (made_at);
