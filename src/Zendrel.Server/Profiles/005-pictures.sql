CREATE TABLE pictures (
  user_id      INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  album        TEXT    NOT NULL,
  content_type TEXT    NOT NULL,
  bytes        BLOB    NOT NULL,
  PRIMARY KEY (user_id, album)
) STRICT;
