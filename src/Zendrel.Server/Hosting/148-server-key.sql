-- A check of the key that the links were made with, which tells nothing of the key itself, so that a start under
-- another key can say that they no longer open (Realm).
CREATE TABLE server_key (
  key_check BLOB NOT NULL
) STRICT;
