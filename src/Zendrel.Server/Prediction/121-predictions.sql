-- A prediction is its deck: ten slots, of which the empty ones hold 0. The stakes are the cards counted by athlete.
-- Tournaments, results and the rivals' decks follow from the clock and the world's seed, and are not stored.
CREATE TABLE prediction_slots (
  user_id    INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  tournament INTEGER NOT NULL,
  slot_no    INTEGER NOT NULL,
  card_code  INTEGER NOT NULL,
  PRIMARY KEY (user_id, tournament, slot_no)
) STRICT, WITHOUT ROWID;

CREATE INDEX prediction_slots_by_tournament ON prediction_slots (tournament);

-- Those who have been shown how predictions work.
CREATE TABLE prediction_readers (
  user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE
) STRICT;
