-- One row, written together with the rivals on the first start.
CREATE TABLE world (
  seed       INTEGER NOT NULL,
  founded_at INTEGER NOT NULL
) STRICT;
