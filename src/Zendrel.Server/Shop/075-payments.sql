-- A row outlives its account, so that closing one never makes its receipts good again.
CREATE TABLE payments (
  order_id TEXT    NOT NULL PRIMARY KEY,
  user_id  INTEGER REFERENCES users ON DELETE SET NULL,
  product  INTEGER NOT NULL,
  paid_at  INTEGER NOT NULL
) STRICT, WITHOUT ROWID;

CREATE INDEX payments_of_user ON payments (user_id, product);
