-- The months whose rankings have been settled, numbered year * 12 + month - 1.
CREATE TABLE closed_months (
  month INTEGER PRIMARY KEY
) STRICT;

-- Users without a row are still in the league that they started in.
CREATE TABLE league_seats (
  user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
  league  INTEGER NOT NULL
) STRICT;

-- How a player finished the month or season that began in a month. A season's league is 0.
CREATE TABLE ranking_results (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  month   INTEGER NOT NULL,
  league  INTEGER NOT NULL,
  rank    INTEGER NOT NULL,
  points  INTEGER NOT NULL,
  PRIMARY KEY (user_id, month, league)
) STRICT, WITHOUT ROWID;

-- The cards that score. Traded ones do not, or two friends could pass one card back and forth for ever.
CREATE VIEW scoring_cards AS
SELECT user_id, code, change, at FROM ledger WHERE kind = 2 AND change > 0 AND reason <> 'start' AND reason <> 'trade';

CREATE INDEX ledger_scoring ON ledger (at) WHERE kind = 2 AND change > 0 AND reason <> 'start' AND reason <> 'trade';
