-- Before what a row no longer held was overwritten, deleting it only handed its page back to the file, where it stayed
-- as it was until it was used again: replies kept in clear, a new account's token among them, are still in the file
-- of an older game. A file that has held players is rewritten once, after the migrations (Database), and the row goes
-- when it has been. A new file has held nothing.
CREATE TABLE rewrite_due (due INTEGER NOT NULL) STRICT;

INSERT INTO rewrite_due SELECT 1 WHERE EXISTS (SELECT 1 FROM users);
