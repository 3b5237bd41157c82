-- A kept reply was bound only to its route, so the same key on another trade, sale or deck was answered with the
-- first one's reply and nothing was done. Now it is bound to what was asked, as a keyed digest of the method, path,
-- query and body (Call.Asked), which the old rows lack: they go, as a player retries within minutes, not across an
-- update of the game. A key is also looked up without a caller, for a sign-up that lost its reply.
DROP TABLE repeats;

CREATE TABLE repeats (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  key     TEXT    NOT NULL,
  asked   BLOB    NOT NULL,
  reply   BLOB    NOT NULL,
  made_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, key)
) STRICT;

CREATE INDEX repeats_by_age ON repeats (made_at);

CREATE INDEX repeats_by_key ON repeats (key);
